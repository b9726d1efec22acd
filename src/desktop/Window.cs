/*
 * Opens the SDL window and, once a frame, lets the renderer draw straight into the memory of the
 * window's surface, then shows just the rectangles that changed. The pixmap around that memory is
 * kept between frames and replaced when the surface moves or changes size. Its recorded size also
 * serves ToCanvas, which turns pointer positions into canvas points. Present first brings text
 * input and the screen saver in line with what the app wants.
 */
using System.Numerics;
using SkiaSharp;

namespace Grove.Desktop;

/// <summary>The native window, and the drawing of the stage into its surface.</summary>
sealed unsafe class Window : IDisposable
{
    const float ShareOfDesktop = 0.9f;
    const int TallestAtStart = 1280,
        SmallestWidth = 180,
        SmallestHeight = 320;

    readonly SDL_Window* handle;
    readonly Renderer renderer = new();
    SKPixmap? pixels;
    (nint Pixels, SKSizeI Size) wrapped;

    public Window()
    {
        // Without this hint SDL would install its own handlers for SIGINT and SIGTERM, which
        // DesktopGame handles. It must be set before SDL_Init.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, "Letter Grove");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || IsOffscreenUnasked)
            throw new CannotStartException("Letter Grove needs a display, and none could be opened.");

        // Otherwise the finished picture takes a slow detour through OpenGL.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        var size = SizeAtStart();
        const SDL_WindowFlags flags =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        handle = SDL_CreateWindow("Letter Grove", size.Width, size.Height, flags);
        if (handle is null)
            throw new CannotStartException($"Letter Grove could not open its window: {SDL_GetError()}.");
        SDL_SetWindowMinimumSize(handle, SmallestWidth, SmallestHeight);
    }

    /// <summary>
    /// SDL can start on a driver that shows nothing; that counts as having no display, unless the
    /// driver was chosen through the hint or its environment variable.
    /// </summary>
    static bool IsOffscreenUnasked =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null;

    /// <summary>The canvas point under a position that the system gives in window coordinates.</summary>
    public Vector2 ToCanvas(float x, float y) =>
        new Viewport(wrapped.Size).ToCanvas(new Vector2(x, y) * SDL_GetWindowPixelDensity(handle));

    /// <summary>The system has lost what the window showed.</summary>
    public void Expose() => renderer.Reset();

    /// <returns>Whether anything was repainted.</returns>
    public bool Present()
    {
        FollowApp();
        // Asked for anew each frame, because a resize makes the earlier surface invalid.
        var target = SDL_GetWindowSurface(handle);
        if (target is null)
            return false;

        var repainted = renderer.Draw(Wrap(target));
        if (repainted.Count == 0)
            return false;
        SDL_Rect[] rects =
        [
            .. repainted.Select(it => new SDL_Rect
            {
                x = it.Left,
                y = it.Top,
                w = it.Width,
                h = it.Height,
            }),
        ];
        fixed (SDL_Rect* first = rects)
            SDL_UpdateWindowSurfaceRects(handle, first, rects.Length);
        return true;
    }

    public void SetIcon(SKBitmap icon)
    {
        var pixels = SDL_CreateSurfaceFrom(
            icon.Width,
            icon.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
            icon.GetPixels(),
            icon.RowBytes
        );
        // SDL keeps a copy of the icon, so the surface, which only borrows the bitmap's pixels,
        // can go at once.
        SDL_SetWindowIcon(handle, pixels);
        SDL_DestroySurface(pixels);
    }

    public void Dispose()
    {
        // The drawing objects go before the window whose memory they use. SDL_Quit ends all of
        // SDL, so it comes last.
        renderer.Dispose();
        pixels?.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    static SKSizeI SizeAtStart()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect desktop;
        var room = SDL_GetDisplayUsableBounds(display, &desktop) ? desktop.h * ShareOfDesktop : TallestAtStart;
        // The scale is 0 when SDL cannot tell it, hence the floor of 1. A usable height of 1040 at
        // scale 1 gives room for 936, a step of 58 and a window of 522 by 928, exactly 9 to 16.
        var height = Math.Min(room, TallestAtStart * Math.Max(1, SDL_GetDisplayContentScale(display)));
        var step = (int)(height / 16);
        return new(9 * step, 16 * step);
    }

    SKPixmap Wrap(SDL_Surface* target)
    {
        var current = (target->pixels, new SKSizeI(target->w, target->h));
        if (pixels is null || current != wrapped)
        {
            pixels?.Dispose();
            var format = new SKImageInfo(target->w, target->h, Renderer.ColorType, SKAlphaType.Premul);
            (pixels, wrapped) = (new SKPixmap(format, target->pixels, target->pitch), current);
            // The new memory does not hold the last picture, so painting only the changes would
            // leave the rest undefined.
            renderer.Reset();
        }
        return pixels;
    }

    void FollowApp()
    {
        var wantsText = Keyboard.Focused is not null;
        if (wantsText != SDL_TextInputActive(handle))
            _ = wantsText ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
        // Equal values mean a mismatch: the screen should stay awake while the saver is enabled,
        // or the reverse.
        if (App.KeepScreenAwake == SDL_ScreenSaverEnabled())
            _ = App.KeepScreenAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }
}

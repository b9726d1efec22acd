using R3;

namespace Corvane;

/// <summary>Binds buttons to handlers and labels to observable values.</summary>
public static class UIBindingExtensions
{
    const float DefaultSkip = 0.25f;

    /// <summary>Calls <paramref name="onClick"/> on clicks for as long as <paramref name="component"/> exists.</summary>
    /// <param name="skip">The real seconds after a click in which further ones are dropped.</param>
    public static IDisposable AddButtonClick(
        this Button button,
        Action? onClick,
        Component component,
        float skip = DefaultSkip
    )
    {
        var lastAccepted = double.NegativeInfinity;
        button.Clicked += Throttled;
        return Disposable.Create(() => button.Clicked -= Throttled).AddTo(component);

        void Throttled()
        {
            if (Time.SinceStartup - lastAccepted < skip)
                return;
            lastAccepted = Time.SinceStartup;
            onClick?.Invoke();
        }
    }

    /// <summary>The same for a flow, which is left to run by itself.</summary>
    public static IDisposable AddButtonClick(
        this Button button,
        Func<Task> onClick,
        Component component,
        float skip = DefaultSkip
    ) => button.AddButtonClick(() => onClick().Forget(), component, skip);

    public static IDisposable SubscribeToLabel<T>(this Observable<T> source, Label label) =>
        source.SubscribeToLabel(label, value => $"{value}");

    /// <summary>The value goes into <paramref name="format"/> as a text, so number formats have no effect.</summary>
    public static IDisposable SubscribeToLabel<T>(this Observable<T> source, Label label, string format) =>
        source.SubscribeToLabel(label, value => string.Format(format, $"{value}"));

    public static IDisposable SubscribeToLabel<T>(this Observable<T> source, Label label, Func<T, string> selector) =>
        source.Subscribe(value => label.Text = selector(value));

    public static IDisposable SubscribeToLabelFormat<T>(
        this Observable<T> source,
        Label label,
        Func<T, string> format
    ) => source.SubscribeToLabel(label, format);
}

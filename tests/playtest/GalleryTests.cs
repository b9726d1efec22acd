/*
 * Shoots one named scene twice into the same album folder, at a set width and in a set window,
 * then reads the names and sizes of the files written. An unknown scene name must throw.
 */
using SkiaSharp;

namespace Grove.Tests.Playtest;

public class GalleryTests
{
    [Fact]
    public void ShootsOnlyTheScenesAskedForAtTheWidthAndInTheWindowsAskedFor()
    {
        using var session = new Session();
        var album = new Album(Path.Combine(session.DataFolder, "gallery"), Width: 270);

        Gallery.Shoot(album, "kitshots.popup", session);
        Gallery.Shoot(album.In(new(600, 1440)), "kitshots.popup", session);

        // Assert.Single proves that no other scene was shot. GetFiles doesn't look into
        // subfolders, so the shot for the 600x1440 window isn't counted here.
        var file = Assert.Single(Directory.GetFiles(album.Folder));
        var tall = Assert.Single(Directory.GetFiles(Path.Combine(album.Folder, "600x1440")));
        Assert.Equal(
            [("Kit-popup.png", new SKSizeI(270, 480)), ("Kit-popup.png", new SKSizeI(600, 1440))],
            [.. new[] { file, tall }.Select(shot => (Path.GetFileName(shot), SKBitmap.DecodeBounds(shot).Size))]
        );
        Assert.Throws<PlaytestException>(() => Gallery.Shoot(album, "no such scene", session));
    }
}

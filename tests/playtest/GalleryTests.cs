using SkiaSharp;

namespace Grove.Tests.Playtest;

public class GalleryTests
{
    [Fact]
    public void ShootsOnlyTheScenesAskedForAtTheWidthAskedFor()
    {
        using var session = new Session();
        var album = new Album(Path.Combine(session.DataFolder, "gallery"), Width: 270);

        Gallery.Shoot(album, "kitshots.popup", session);

        var file = Assert.Single(Directory.GetFiles(album.Folder));
        Assert.Equal(
            ("Kit-popup.png", new SKSizeI(270, 480)),
            (Path.GetFileName(file), SKBitmap.DecodeBounds(file).Size)
        );
        Assert.Throws<PlaytestException>(() => Gallery.Shoot(album, "no such scene", session));
    }
}

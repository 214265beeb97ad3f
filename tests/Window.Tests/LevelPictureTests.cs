using SkiaSharp;
using Vellmoor.Tools;

namespace Vellmoor.Tests;

public sealed class LevelPictureTests
{
    [Fact]
    public void ThePictureToolShowsTheLitLevelInTheMiddleOfItsFog()
    {
        var level = Path.Combine(System.AppContext.BaseDirectory, "Levels", "showroom.yaml");
        GameStatics.Reset();

        Assert.Equal(0, ToolCommands.Run(["picture", level, Screens.PathOf("showroom")], TextWriter.Null));

        using var picture = SKBitmap.Decode(Screens.PathOf("showroom"));
        var (middle, corner) = (picture.GetPixel(picture.Width / 2 + 60, picture.Height / 2), picture.GetPixel(2, 2));
        Assert.NotEqual(corner, middle);
        Assert.True(middle.Red + middle.Green + middle.Blue > 300, $"The level is dark: {middle}.");
    }
}

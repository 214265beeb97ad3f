namespace Vellmoor.Engine.Tests;

/// <summary>A running canvas at the reference size, where a unit is a pixel.</summary>
public abstract class CanvasTest : IDisposable
{
    protected static readonly Vector2 Middle = Canvas.ReferenceSize / 2;

    protected CanvasTest()
    {
        Host.Runtime.DisplaySize = (1920, 1080);
        Root = Host.Add(new Widget("Root") { new Canvas() });
    }

    protected TestRuntime Host { get; } = new();

    protected Widget Root { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Widget Box(float width, float height) => new Widget { new Shape(Color.Red) }.Sized(width, height);

    /// <summary>A column of ten buttons, each 100 tall, in a window of 300.</summary>
    protected ScrollView ShowList(Action<int>? onClick = null)
    {
        var content = new Widget { new ColumnLayout() };
        foreach (int row in Enumerable.Range(0, 10))
            content.Add(new Widget { new Button { Clicked = () => onClick?.Invoke(row) }, new Shape(Color.Red) }.Tall(100));
        var list = new ScrollView(content);
        Show(new Widget { list, content }.Sized(400, 300));
        return list;
    }

    protected Widget Show(Widget widget)
    {
        Root.Add(widget);
        Host.Step();
        return widget;
    }
}

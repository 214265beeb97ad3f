namespace Vellmoor.Engine.Drawing;

/// <summary>
/// A texture that is drawn, not painted. The engine only records what it should hold; the renderer draws that when the
/// texture is first needed, so the result is the same however many frames pass unseen in between.
/// </summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>What the texture holds, or null while it is blank.</summary>
    public FilteredCopy? Content { get; private set; }

    /// <summary>Copies a camera's picture through a filter, which sees it as its "_MainTex".</summary>
    public void CopyFrom(CameraShot shot, Material filter) => Content = new FilteredCopy(shot, filter);
}

/// <summary>The request to draw a shot and to copy it through a filter.</summary>
public sealed record FilteredCopy(CameraShot Shot, Material Filter);

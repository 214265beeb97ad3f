namespace Vellmoor.UI.Screens;

/// <summary>
/// Keeps a tutorial's picture, as the hand that shows a gesture, beside the digger at the height of his head, on the side
/// of the screen with more room: he is what the player watches, and the picture must not hide him however it moves.
/// </summary>
public sealed class BesideTheDigger : WidgetComponent
{
    /// <summary>Canvas units between the digger and the nearest the picture comes to him.</summary>
    private const float Gap = 24;

    /// <summary>Heights above his feet, in world units, of his feet and the top of his helmet.</summary>
    private const float FeetHeight = -0.2f;
    private const float HeadHeight = 1.6f;

    /// <summary>How far the picture reaches from its middle to either side and up or down, in canvas units, as it moves.</summary>
    public Vector2 Reach { get; init; }

    // Before it is first drawn, and then after the cameras have moved, as a marker does.
    protected override void OnEnabled() => StandBeside();

    protected override void OnLateUpdate() => StandBeside();

    private void StandBeside()
    {
        if (Camera.Main is not { } camera || AppContext.LevelManager.OrNull()?.GetPlayer().OrNull() is not { } digger)
            return;

        var feet = camera.WorldToScreen(digger.Owner.Position + (Vector3.UnitY * FeetHeight)).XY();
        var head = camera.WorldToScreen(digger.Owner.Position + (Vector3.UnitY * HeadHeight)).XY();
        if (!float.IsFinite(feet.X) || !float.IsFinite(head.X))
            return;

        // He stands about half as wide as he is tall.
        float halfWidth = Vector2.Distance(feet, head) / 2;
        float scale = Widget.ToWorld(Vector3.UnitX).X - Widget.ToWorld(Vector3.Zero).X;
        var reach = Reach * scale;
        float side = head.X < Display.Size.X / 2 ? 1 : -1;
        float x = head.X + (side * (halfWidth + reach.X + (Gap * scale)));
        var place = new Vector2(
            Math.Clamp(x, reach.X, MathF.Max(reach.X, Display.Size.X - reach.X)),
            Math.Clamp(head.Y, reach.Y, MathF.Max(reach.Y, Display.Size.Y - reach.Y)));
        Owner.Position = new Vector3(place, 0);
    }
}

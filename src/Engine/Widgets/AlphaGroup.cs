namespace Vellmoor.Engine.Widgets;

/// <summary>Fades a widget together with all below it. Being invisible does not keep them from taking the pointer.</summary>
public sealed class AlphaGroup : WidgetComponent
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the group still stops the pointer but nothing in it answers.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through the whole group.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal override float Opacity => Math.Clamp(Alpha, 0, 1);

    internal override PointerAccess Access =>
        !BlocksPointer ? PointerAccess.PassThrough : Interactable ? PointerAccess.Open : PointerAccess.Muted;
}

namespace Vellmoor.Engine.Widgets;

/// <summary>
/// A picture that the player reads as he reads words, as the ribbon that carries a popup's title: <see cref="Covering"/>
/// guards all of it, as it guards a label or a button.
/// </summary>
public sealed class Legible : Component;

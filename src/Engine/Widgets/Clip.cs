namespace Vellmoor.Engine.Widgets;

/// <summary>Cuts off what reaches beyond its widget's rectangle.</summary>
public sealed class Clip : WidgetComponent
{
    internal override bool Clips => true;
}

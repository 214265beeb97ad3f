namespace Vellmoor.UI.Popups;

/// <summary>One digit on a wheel of the combination lock.</summary>
public sealed class CombinationLockNumberBehaviour : Component
{
    /// <summary>The digit.</summary>
    public Label NumberText = null!;

    private int _number;

    /// <summary>How far the label stands above the wheel's centre.</summary>
    public float Height
    {
        get => Owner.LocalPosition.Y;
        set => Owner.LocalPosition = Owner.LocalPosition with { Y = value };
    }

    public int GetNumber() => _number;

    public void SetNumber(int number)
    {
        _number = number;
        NumberText.Text = $"{number}";
    }
}

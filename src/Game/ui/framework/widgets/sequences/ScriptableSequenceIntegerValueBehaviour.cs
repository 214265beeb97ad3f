/*
 * Run tweens from the stored start to the target and Show writes each value to the label.
 * SetValues has to come before Run, or both ends are still 0.
 */
using System.Globalization;

namespace Vellmoor.UI.SharedComponents;

/// <summary>Counts a label from one whole number to another.</summary>
public sealed class ScriptableSequenceIntegerValueBehaviour : ScriptableSequenceElementBehaviour
{
    public Label UITextElement = null!;

    /// <summary>Seconds.</summary>
    public float Duration;

    private int _currentValue;
    private int _targetValue;

    public void SetValues(int currentValue, int targetValue)
    {
        _currentValue = currentValue;
        _targetValue = targetValue;
    }

    public override void Run() => Tween.Int(_currentValue, _targetValue, Duration, Show).WithTarget(this);

    private void Show(int value)
    {
        // Remembering the shown value makes another Run continue from here.
        _currentValue = value;
        UITextElement.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}

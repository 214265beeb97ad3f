namespace Vellmoor.UI.SharedComponents;

/// <summary>Reveals a label's text word by word; the words between two tags appear together.</summary>
public sealed class TextWriterAnimBehaviour : Component
{
    /// <summary>The pause between words.</summary>
    public float _delayToAddWordInSeconds = 0.2f;

    private Label? _text;
    private string[] _words = [];
    private int _wordsIndexToShow;
    private float _timeDelay;

    /// <summary>Takes the label's text and begins to write it anew.</summary>
    public void Init(Label text)
    {
        _wordsIndexToShow = 0;
        _text = text;
        _words = text.Text.Split(' ');
        _timeDelay = _delayToAddWordInSeconds;
        text.Text = "";
    }

    /// <summary>The next frame shows the whole text.</summary>
    public void Finish()
    {
        _wordsIndexToShow = _words.Length;
        _timeDelay = 0;
    }

    /// <summary>True from the moment the last word is next in line.</summary>
    public bool IsFinished() => _wordsIndexToShow >= _words.Length - 1;

    protected override void OnUpdate()
    {
        if (_text == null)
            return;

        _timeDelay -= Clock.DeltaTime;
        if (_timeDelay > 0)
            return;

        _text.Text = string.Join(' ', _words, 0, Math.Min(_wordsIndexToShow + 1, _words.Length)) + " ";
        _timeDelay = _delayToAddWordInSeconds;
        _wordsIndexToShow = GetNextWordIndex();
    }

    // Expects a closing tag in a later word for each one opened, so a word that holds both its tags lets out all the rest.
    private int GetNextWordIndex()
    {
        int opens = 0, closes = 0, expected = 0;
        for (int index = _wordsIndexToShow + 1; index < _words.Length; index++)
        {
            int opensInWord = _words[index].AsSpan().Count('<');
            opens += opensInWord;
            closes += _words[index].AsSpan().Count('>');
            if (opensInWord > 0)
                expected = 2 * opensInWord;
            if (opens == expected && closes == expected)
                return index;
        }

        return _words.Length - 1;
    }
}

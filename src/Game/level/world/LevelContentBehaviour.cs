namespace Vellmoor.Game.Level;

/// <summary>A level object whose state is saved in a record of one kind.</summary>
public abstract class LevelContentBehaviour<TContent>(TContent content) : LevelBaseComponentBehaviour
    where TContent : ContentBase
{
    /// <summary>The designer's first values; once the object has started, the record that is saved.</summary>
    public TContent Content = content;

    public override ContentBase GetContent() => Content;

    public override void SetContent(ContentBase content) => Content = (TContent)content;
}

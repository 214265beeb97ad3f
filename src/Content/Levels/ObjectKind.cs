namespace Vellmoor.Content.Levels;

/// <summary>What the level content adds to a kind of level object: where its models are, and how a file names it.</summary>
public static class ObjectKind
{
    extension(LevelObjectKind kind)
    {
        /// <summary>Where the catalogue keeps its models.</summary>
        public string Folder => kind == LevelObjectKinds.Prop ? "Props/" : $"LevelObjects/{kind.Name}/";
    }

    public static LevelObjectKind Read(LevelNode node) =>
        LevelObjectKinds.All.FirstOrDefault(kind => kind.Name == node.Text)
        ?? throw node.Unknown("kind", LevelObjectKinds.All.Select(kind => kind.Name));
}

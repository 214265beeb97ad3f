using System.Xml.Linq;

namespace Vellmoor.Definition;

/// <summary>The records of one section of the definitions, by key and in file order.</summary>
internal sealed class DefinitionTable<TKey, TRecord>
    where TKey : notnull
    where TRecord : class
{
    private readonly OrderedDictionary<TKey, TRecord> _records = [];
    private string _section = typeof(TRecord).Name;

    public int Count => _records.Count;

    public IReadOnlyList<TRecord> InFileOrder => _records.Values;

    /// <summary>The record that the data must have.</summary>
    public TRecord this[TKey key]
    {
        get => Find(key) ?? throw new KeyNotFoundException($"The definitions have no record \"{key}\" in \"{_section}\".");
        set => _records[key] = value;
    }

    public TRecord? Find(TKey key) => _records.GetValueOrDefault(key);

    public TRecord? First(Func<TRecord, bool> matches) => InFileOrder.FirstOrDefault(matches);

    public List<TRecord> Where(Func<TRecord, bool> matches) => [.. InFileOrder.Where(matches)];

    public List<TRecord> ToList() => [.. InFileOrder];

    /// <summary>Adds the records of a section. Those that are not admitted must still be well formed.</summary>
    public void Read(XDocument document, string section, Func<DefinitionNode, TRecord> create, string keyAttribute = "id",
        Func<TRecord, bool>? admit = null)
    {
        _section = section;
        foreach (var element in Definitions.GetNodes(document, section))
        {
            var node = new DefinitionNode(element, keyAttribute);
            var key = ReadKey(node, keyAttribute);
            var record = create(node);
            if ((admit?.Invoke(record) ?? true) && !_records.TryAdd(key, record))
                throw node.Fault(keyAttribute, "repeats the key of an earlier record");
        }
    }

    private static TKey ReadKey(DefinitionNode node, string attribute) =>
        (TKey)(typeof(TKey) == typeof(int) ? node.Int(attribute) : (object)node.Text(attribute));
}

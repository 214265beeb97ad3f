/*
 * Json.NET calls ResolvePropertyName for each member name, and Case picks between joining with
 * underscores and joining with capitals. ToCamelCase is a separate helper with its own rule for
 * capitals, which the resolver does not use.
 */
using System.Text;
using Newtonsoft.Json.Serialization;

namespace Vellmoor.Utils;

/// <summary>The ways of joining words into a name.</summary>
public enum IdentifierCase
{
    Camel = 0,
    Pascal = 1,
    Underscore = 2,
}

/// <summary>Writes JSON keys in another case than the members have. The save files do not use it.</summary>
public sealed class CustomPropertyNamesContractResolver(IdentifierCase identifierCase) : DefaultContractResolver
{
    /// <summary>
    /// Set this and PreserveUnderscores before first use: the base class caches each type's
    /// contract with its names already resolved.
    /// </summary>
    public IdentifierCase Case { get; set; } = identifierCase;

    public bool PreserveUnderscores { get; set; } = true;

    /// <summary>Lowers the leading capitals, except the last of several when it begins a word: "URLPath" is "urlPath".</summary>
    public static string ToCamelCase(string name)
    {
        // "URLPath" starts with four capitals; a lower-case letter follows, so P is given back and
        // "url" + "Path" remains. "ID" has nothing after it and becomes "id".
        var capitals = name.TakeWhile(char.IsUpper).Count();
        if (capitals > 1 && capitals < name.Length && char.IsLower(name[capitals]))
            capitals--;
        return name[..capitals].ToLowerInvariant() + name[capitals..];
    }

    protected override string ResolvePropertyName(string propertyName) =>
        Case == IdentifierCase.Underscore ? JoinWithUnderscores(propertyName) : JoinWithCapitals(propertyName);

    private static string JoinWithUnderscores(string name)
    {
        var result = new StringBuilder();
        // Nothing is separated before the first lower-case letter, so "URLPath" gives "urlpath".
        // After it, each character that is not lower case gets an underscore: "level2" gives
        // "level_2".
        var hasSeenLowerCase = false;
        foreach (var character in name)
        {
            if (char.IsLower(character))
                hasSeenLowerCase = true;
            else if (hasSeenLowerCase)
                result.Append('_');
            result.Append(char.ToLowerInvariant(character));
        }

        return result.ToString();
    }

    private string JoinWithCapitals(string name)
    {
        var result = new StringBuilder();
        for (var i = 0; i < name.Length; i++)
        {
            // Recase looks at the original name, so a dropped underscore still capitalises the
            // next letter: "my_name" becomes "myName", or "my_Name" when underscores are kept.
            if (name[i] != '_' || PreserveUnderscores)
                result.Append(Recase(name, i));
        }

        return result.ToString();
    }

    private char Recase(string name, int index)
    {
        var character = name[index];
        if (index == 0)
            return Case == IdentifierCase.Pascal ? char.ToUpperInvariant(character) : char.ToLowerInvariant(character);

        var previous = name[index - 1];
        if (previous == '_')
            return char.ToUpperInvariant(character);
        // A capital survives only after a lower-case letter, so "playerID" becomes "playerId".
        return char.IsLower(previous) ? character : char.ToLowerInvariant(character);
    }
}

/*
 * Replaces a container's children with one spawned row for each material, in the order given.
 */
using System.Globalization;

namespace Vellmoor.UI.SharedComponents;

/// <summary>Fills a container with materials and their plain amounts.</summary>
internal static class MaterialList
{
    public static void Rebuild(SceneObject holder, Template<MaterialInfoBehaviour> prefab, IEnumerable<MaterialPair> materials)
    {
        // Clearing first lets a panel be initialised again without piling up rows.
        holder.DestroyChildren();
        foreach (var material in materials)
            prefab.Spawn(holder).Init(material.Id, material.Amount.ToString(CultureInfo.InvariantCulture), "");
    }
}

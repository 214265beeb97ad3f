/*
 * Single materials are checked in place, while the overloads for several all loop over Having,
 * which leaves only the materials that can take the value. Writes that find no such material end
 * silently, so a misspelt property name shows up as a missing effect and not as an error.
 */
namespace Vellmoor.Utils;

/// <summary>Reads and writes shader values, passing over materials that are absent or have no such value.</summary>
public static class MaterialUtils
{
    /// <summary>
    /// With a null material the call to Has yields null, not false, so comparing with true sends
    /// both cases to defaultValue.
    /// </summary>
    public static float GetMaterialValue(Material? material, string property, float defaultValue) =>
        material?.Has(property) == true ? material.GetFloat(property) : defaultValue;

    public static void SetMaterialValue(Material? material, string property, float value)
    {
        if (material?.Has(property) == true)
            material.SetFloat(property, value);
    }

    public static void SetMaterialValue(IEnumerable<Material?>? materials, string property, float value)
    {
        foreach (var material in Having(materials, property))
            material.SetFloat(property, value);
    }

    public static void SetMaterialValue(IEnumerable<Material?>? materials, string property, Color color)
    {
        foreach (var material in Having(materials, property))
            material.SetColor(property, color);
    }

    public static void SetMaterialValue(IEnumerable<Material?>? materials, string property, Texture? texture)
    {
        foreach (var material in Having(materials, property))
            material.SetTexture(property, texture);
    }

    public static void SetMaterialValue(IEnumerable<Material?>? materials, string property, Vector3 position)
    {
        foreach (var material in Having(materials, property))
            material.SetVector(property, position);
    }

    /// <summary>
    /// OfType drops null entries, and a null sequence becomes an empty one, so callers can loop
    /// without checks. The filter is lazy: Has is asked as the loop reaches each material.
    /// </summary>
    private static IEnumerable<Material> Having(IEnumerable<Material?>? materials, string property) =>
        materials?.OfType<Material>().Where(material => material.Has(property)) ?? [];
}

using System.Globalization;

namespace Vellmoor.Utils;

/// <summary>Small operations on scene objects and controls that several parts of the game share.</summary>
public static class SceneObjectHelper
{
    /// <summary>Switches the "can be used" glow of an object and of all that is active below it.</summary>
    public static void TurnOnShaderActiveState(SceneObject sceneObject, bool turnOn)
    {
        foreach (var renderer in sceneObject.GetAllInChildren<MeshRenderer>())
            renderer.OwnMaterial?.SetInt(Constants.SHADER_ACTIVE_STATE_ID, turnOn ? 1 : 0);
    }

    /// <summary>Whether two world positions share a row or a column of the grid.</summary>
    public static bool IsGamePositionsOnVerticalOrHorizontalGrid(Vector3 posA, Vector3 posB) =>
        MathEx.RoundToInt(posA.Z) == MathEx.RoundToInt(posB.Z) || MathEx.RoundToInt(posA.X) == MathEx.RoundToInt(posB.X);

    /// <summary>Faces an object along its move. On a diagonal, x decides.</summary>
    public static void RotateActionableObject(SceneObject transform, float xDiff, float yDiff)
    {
        if (xDiff != 0)
            transform.Rotation = Rotations.Yaw(xDiff > 0 ? 90 : 270);
        else if (yDiff != 0)
            transform.Rotation = Rotations.Yaw(yDiff > 0 ? 0 : 180);
    }

    public static void DestroyChildren(SceneObject parent) => parent.DestroyChildren();

    public static void SetOnClickListener(this Button button, Action? action) => button.Clicked = action;

    public static void ClearOnClickListeners(this Button button) => button.Clicked = null;

    public static void SetOnValueChangedListener(this Toggle toggle, Action<bool>? action) => toggle.Changed = action;

    public static void ClearOnValueChangedListeners(this Toggle toggle) => toggle.Changed = null;

    /// <summary>Appends every descendant, each child before its own children.</summary>
    public static void GetChildRecursive(SceneObject? sceneObject, List<SceneObject> list)
    {
        if (sceneObject.IsAlive())
            list.AddRange(sceneObject.SelfAndDescendants().Skip(1));
    }

    /// <summary>Reads RRGGBB or RRGGBBAA, ignoring any '#'. A text too short to be a colour is magenta, to be noticed.</summary>
    public static Color HexToColor(string hex)
    {
        if (hex.Length < 6)
            return Color.Magenta;

        var digits = hex.Replace("#", "");
        if (digits.Length < 6)
            throw new FormatException($"'{hex}' has fewer than six digits");
        return Color.FromBytes(ByteAt(0), ByteAt(2), ByteAt(4), digits.Length == 8 ? ByteAt(6) : byte.MaxValue);

        byte ByteAt(int index) =>
            byte.Parse(digits.AsSpan(index, 2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
    }
}

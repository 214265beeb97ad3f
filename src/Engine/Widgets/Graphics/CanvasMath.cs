using SkiaSharp;

namespace Vellmoor.Engine.Widgets;

/// <summary>Conversions between the scene's terms and the flat ones of painting and hit testing.</summary>
internal static class CanvasMath
{
    /// <summary>The object's local transform seen from the front: a card turning about y only grows narrower.</summary>
    public static Matrix3x2 FlatMatrix(this SceneObject node)
    {
        Vector3 scale = node.LocalScale;
        Vector3 position = node.LocalPosition;
        if (node.LocalRotation.IsIdentity)
            return new Matrix3x2(scale.X, 0, 0, scale.Y, position.X, position.Y);

        var turn = Matrix4x4.CreateFromQuaternion(node.LocalRotation);
        return new Matrix3x2(
            turn.M11 * scale.X, turn.M12 * scale.X, turn.M21 * scale.Y, turn.M22 * scale.Y, position.X, position.Y);
    }

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();
}

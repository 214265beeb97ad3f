namespace Vellmoor.Engine.Drawing;

/// <summary>Something that is drawn with a material. Disabling it hides it and leaves its object active.</summary>
public abstract class Renderer : Component
{
    private Material? _ownMaterial;

    /// <summary>What it is drawn with. Others may share this material: a change to it changes them all.</summary>
    public Material? Material { get; set; }

    /// <summary>A material that this renderer alone uses: the first call replaces the shared one with a copy.</summary>
    public Material? OwnMaterial
    {
        get
        {
            if (Material != _ownMaterial)
                Material = _ownMaterial = Material?.Copy();
            return Material;
        }
    }

    public bool HasOwnMaterial => Material is not null && Material == _ownMaterial;
}

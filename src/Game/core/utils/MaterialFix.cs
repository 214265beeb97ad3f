namespace Vellmoor.Utils;

/// <summary>Binds the materials of freshly loaded objects to the game's own shaders of the same names.</summary>
public static class MaterialFix
{
    public static void FixSceneMaterials(Scene scene)
    {
        foreach (var root in scene.Roots)
            FixMaterialsRecursive(root);
    }

    public static void FixMaterialsRecursive(SceneObject transform)
    {
        foreach (var sceneObject in transform.SelfAndDescendants())
        {
            FixRendererMaterials(sceneObject);
            FixParticleMaterials(sceneObject);
        }
    }

    public static void FixRendererMaterials(SceneObject transform)
    {
        if (transform.Get<Renderer>() is not { Material: { } material } renderer)
            return;

        if (FindShader(material.Shader.Name) is { } shader)
            material.Shader = shader;
        else
            Log.Error($"{(renderer.HasOwnMaterial ? "Material" : "Shared material")} shader '{material.Shader.Name}' not found!");
    }

    /// <summary>Particles take the engine's shader even where the application root lists one of that name.</summary>
    public static void FixParticleMaterials(SceneObject transform)
    {
        if (transform.Get<ParticleEmitter>()?.Material is { } material && Shader.Find(material.Shader.Name) is { } shader)
            material.Shader = shader;
    }

    /// <summary>The shader of that name that the application root lists, or else the engine's.</summary>
    public static Shader? FindShader(string name)
    {
        AppContext.ShadersStaticDictionary ??= AppContext.ShadersStatic.ToDictionary(shader => shader.Name);
        return AppContext.ShadersStaticDictionary.GetValueOrDefault(name) ?? Shader.Find(name);
    }
}

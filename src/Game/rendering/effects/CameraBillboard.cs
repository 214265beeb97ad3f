namespace Vellmoor.Rendering;

/// <summary>Keeps its object's forward axis pointing at another object, usually the camera.</summary>
public sealed class CameraBillboard : Component
{
    public SceneObject? LookAtGo;

    // For the designer's view; no effect in play.
    public bool UseSceneViewCamera;
    public bool UseViewVector;

    /// <summary>Without a target, it takes the first camera that it finds when it starts.</summary>
    public bool FindMainCamera;

    protected override void OnStart()
    {
        if (!LookAtGo.IsAlive() && FindMainCamera)
            LookAtGo = Scenes.Enabled<Camera>().FirstOrDefault()?.Owner;
        UseSceneViewCamera = false;
    }

    protected override void OnUpdate()
    {
        if (LookAtGo.IsAlive())
            Owner.LookAt(LookAtGo.Position);
    }
}

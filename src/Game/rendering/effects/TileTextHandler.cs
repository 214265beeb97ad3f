namespace Vellmoor.Rendering;

/// <summary>Shows a whole number, such as a tile's cost, as a row of digit meshes that reads towards local -x.</summary>
public sealed class TileTextHandler : Component
{
    private const int DigitCount = 10;
    private const int LongestNumber = 10;

    /// <summary>Entry d draws the digit d.</summary>
    public List<Mesh> MeshAtlas = [];
    public Material? TextMaterial;

    /// <summary>The model for the digit objects, which take over its turn, scale and tint.</summary>
    public SceneObject? Ref_Char;
    public string CurrentNumber = "128";

    /// <summary>The distance between the middles of two digits.</summary>
    public float CharacterSpace = 0.25f;
    public float TextScale = 1;

    /// <summary>The digit objects made so far; they are used again.</summary>
    public List<CharHandle> MeshList = [];

    /// <summary>How many of them are in use.</summary>
    public int CurrentCharNumber = 2;

    // The designer's preview: what the number faces, and a fade that runs up (true) or down.
    public bool UpdateInEditor;
    public SceneObject? LookToObject;
    public bool UseSameRotationAsLookObject;
    public bool Editor_LookToPlayer;
    public bool InFadeProcess;
    public bool Editor_DirectionUpDown;
    public Curve FadeCurve = RenderingDefaults.EaseOut;
    public float TimeConst;

    private bool CanDraw => MeshAtlas.Count >= DigitCount && TextMaterial is not null;

    /// <summary>Makes sure that there is one active digit object for each character.</summary>
    public void InitHandler()
    {
        if (Ref_Char is null || !CanDraw)
            return;

        CurrentCharNumber = Math.Min(CurrentNumber.Length, LongestNumber);
        while (MeshList.Count < CurrentCharNumber)
            MeshList.Add(NewDigit(Ref_Char));
        for (var i = 0; i < MeshList.Count; i++)
            MeshList[i].CharGo.SetActive(i < CurrentCharNumber);
        Ref_Char.SetActive(false);
    }

    /// <summary>Gives each digit object its mesh and its place. What is not a digit shows as 0.</summary>
    public void FillCharacters()
    {
        if (!CanDraw || CurrentCharNumber is < 1 or > LongestNumber || MeshList.Count < CurrentCharNumber)
            return;

        var first = CharacterSpace * (CurrentCharNumber - 1) / 2;
        for (var i = 0; i < Math.Min(CurrentNumber.Length, CurrentCharNumber); i++)
        {
            var digit = MeshList[i];
            digit.CharMeshRenderer.Mesh = MeshAtlas[char.IsAsciiDigit(CurrentNumber[i]) ? CurrentNumber[i] - '0' : 0];
            digit.CharGo.LocalPosition = digit.LocalPosition = new Vector3(first - i * CharacterSpace, 0, 0);
        }
    }

    public void SetScale() => Owner.LocalScale = new Vector3(TextScale);

    public void SetScalePerc(float scalePerc)
    {
        TextScale = 2 * scalePerc;
        SetScale();
    }

    /// <summary>One redraw of the designer's view.</summary>
    public void Preview(float deltaTime)
    {
        if (!UpdateInEditor || this.IsInPlay())
            return;

        InitHandler();
        FillCharacters();
        if (LookToObject is not null && UseSameRotationAsLookObject)
            Owner.Rotation = LookToObject.Rotation;
        else if (LookToObject is not null)
            Owner.LookAt(LookToObject.Position);
        SetScale();
        if (InFadeProcess)
            PreviewFade(deltaTime);
    }

    /// <summary>A designer's aid: throws the digit objects away.</summary>
    public void ResetHandler()
    {
        foreach (var child in Owner.Children.Where(child => child != Ref_Char).ToList())
            child.DestroyNow();
        MeshList.Clear();
    }

    protected override void OnStart() => Editor_LookToPlayer = false;

    private CharHandle NewDigit(SceneObject model)
    {
        var renderer = new MeshRenderer(MeshAtlas[0], TextMaterial) { Tint = model.Get<MeshRenderer>()?.Tint ?? Color.White };
        var digit = new SceneObject(model.Name) { LocalRotation = model.LocalRotation, LocalScale = model.LocalScale };
        digit.Add(renderer);
        Owner.AddChild(digit);
        return new CharHandle(digit, renderer);
    }

    private void PreviewFade(float deltaTime)
    {
        foreach (var digit in MeshList)
        {
            digit.CharGo.LocalPosition = digit.LocalPosition + Vector3.UnitZ * MathEx.Clamp01(FadeCurve.Evaluate(TimeConst));
            digit.CharGo.LocalScale = new Vector3(1 - TimeConst);
        }

        TimeConst = Math.Clamp(TimeConst + (Editor_DirectionUpDown ? deltaTime : -deltaTime), 0, 1);
    }
}

/// <summary>One digit object of a <see cref="TileTextHandler"/>.</summary>
public sealed class CharHandle(SceneObject digit, MeshRenderer renderer)
{
    public int Number = 1;
    public SceneObject CharGo = digit;
    public MeshRenderer CharMeshRenderer = renderer;

    /// <summary>Where the layout put it.</summary>
    public Vector3 LocalPosition;
}

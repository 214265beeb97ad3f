namespace Vellmoor.Rendering;

// Fades of the lighting factor and the ambient colour. Each call starts a fade of its own, and none is ever instant.
public sealed partial class LevelRoomModule
{
    public void Call_ChangeMainLighting(float newValue, float duration, bool instant) =>
        StartRoutine(FadeLighting(newValue, duration));

    public void Call_ChangeAmbientColor(Color newValue, float duration, bool instant)
    {
        var from = AmbientColor;
        StartRoutine(Fade(duration, t => AmbientColor = Color.Lerp(from, newValue, t)));
    }

    /// <summary>Cycles the ambient colour through grey, black and green, to show that the dynamic values arrive.</summary>
    public void TestDynamicParams()
    {
        StopAllRoutines();
        StartRoutine(CycleAmbientColor());
        RT_FakeLights = true;
        RT_AmbientColor = true;
    }

    /// <summary>Stops one frame short of the end: the target itself is never written.</summary>
    private static IEnumerator<Wait> Fade(float duration, Action<float> write)
    {
        yield return Wait.Frame;
        for (var time = 0f; time < duration; time += Clock.DeltaTime)
        {
            write(time / duration);
            yield return Wait.Frame;
        }

        yield return Wait.Frame;
    }

    private IEnumerator<Wait> FadeLighting(float to, float duration)
    {
        RT_Lighting = true;
        var from = LightingMultiply;
        for (var fade = Fade(duration, t => LightingMultiply = MathEx.Lerp(from, to, t)); fade.MoveNext();)
            yield return fade.Current;
        RT_Lighting = false;
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> CycleAmbientColor()
    {
        Color[] colors = [RenderingDefaults.Grey, Color.Black, new(0, 1, 0, 1)];
        while (true)
        {
            foreach (var color in colors)
            {
                Call_ChangeAmbientColor(color, 3, instant: false);
                yield return Wait.Seconds(3.5f);
            }

            yield return Wait.Frame;
        }
    }
}

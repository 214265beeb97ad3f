namespace Vellmoor.Content.Interface;

// The energy bar, which the HUDs and the summoning circle share.
public static partial class Kit
{
    /// <summary>The player's energy with a way into the shop: a <see cref="PlayerEnergyBehaviour"/>.</summary>
    /// <param name="showsOnlyGains">For a bar that its popup hides, and that fades in to count a gain.</param>
    public static Widget EnergyBar(bool showsOnlyGains = false)
    {
        var energy = new PlayerEnergyBehaviour { HideAfterAddEnergy = showsOnlyGains };
        var jolt = AnimationClip.Once(energy.EnergyRemovedAnimationStateName, 0.3f)
            .Scale("Bolt", (0, 1f), (0.08f, 1.3f), (0.3f, 1f))
            .Roll("Bolt", (0, 0), (0.08f, 14), (0.2f, -6), (0.3f, 0));
        energy.EnergyAnimator = new Animator(jolt) { DefaultState = null };

        return Stack(
            "Energy",
            energy.EnergyAnimator,
            energy,
            Bar(Theme.Energy, 56, Outlined().OneLine().Inset(30, 0, 30, 4).Wire(out energy.EnergyText))
                .Inset(30, 4, 24, 4).Wire(out energy.EnergyProgressSlider),
            Picture("Materials/energy").Named("Bolt").Sized(84).At(Anchor.Left, Anchor.Center, 26, 2),
            PlusButton().Wire(out energy.EnergyPlusButton),
            Outlined("", color: Theme.Energy.Lighten(0.6f)).Named("Bonus").Tall(48).At(Anchor.Bottom, Anchor.Top, 0, -6)
                .WithFader(0).Wire(out energy.EnergyBonusText).Wire(out energy.EnergyBonusAnimateAlpha))
            .Sized(350, 64).WithFader().Wire(out energy.EnergyAnimateAlpha);
    }
}

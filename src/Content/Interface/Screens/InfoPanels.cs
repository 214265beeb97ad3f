/*
 * Assembles the strip along the top of a HUD: portrait, experience and energy on the left, coins,
 * gems, settings and the lesser counters on the right. Build takes a finished fame widget from its
 * caller; Fame and CountedFame both make one from the same FamePlate and differ in the behaviours
 * they attach. Shards are switched by a state machine, so one tree serves places above and below
 * ground.
 */
using static Vellmoor.UI.SharedComponents.StateMachineComponent;

namespace Vellmoor.Content.Interface;

/// <summary>The top edge of every HUD: the player on the left, what they own on the right.</summary>
internal static class InfoPanels
{
    /// <summary>
    /// There must be a picture for each number from 1 up to this one, as Portrait loads character-1
    /// to character-6 by name.
    /// </summary>
    private const int Characters = 6;

    /// <param name="fame">Each HUD shows fame in a way of its own.</param>
    public static Widget Build(Widget fame)
    {
        var panel = new PlayerInfoPanelBehaviour();
        return Kit.Stack(
            "InfoPanels",
            panel,
            Experience().At(Anchor.TopLeft, 186, -34),
            Portrait().At(Anchor.TopLeft, Theme.Margin, -20).Wire(out panel.PlayerButton),
            Kit.EnergyBar().At(Anchor.TopLeft, 186, -88),
            Kit.Row(
                36,
                Kit.Counter(SpecialMaterialIdsEnum.COINS, hasPlus: true),
                Kit.Counter(SpecialMaterialIdsEnum.GEM, hasPlus: true)).Fit().At(Anchor.TopRight, -144, -32),
            Kit.IconButton("settings", Theme.LightWood, 92).Named("Settings").At(Anchor.TopRight, -Theme.Margin, -20)
                .Wire(out panel.SettingsButton),
            LesserCounters(fame).At(Anchor.TopRight, -Theme.Margin, -134));
    }

    /// <summary>Always in view or, in a level, only popping up when it changes.</summary>
    public static Widget Fame(bool hidesItself)
    {
        // The fader is added before the plate is wired, so that it is there when AnimateAlpha is
        // filled in. A plate that hides itself is also untouchable, so it takes no taps from what
        // lies beneath.
        var fame = new FameAutohideBehaviour { HasHideAnimation = hidesItself };
        var plate = FamePlate().WithFader().With(fame).Wire(out fame.FameText).Wire(out fame.AnimateAlpha);
        return hidesItself ? plate.Untouchable() : plate;
    }

    /// <summary>Counts up from what the map showed last time.</summary>
    public static Widget CountedFame()
    {
        // The label is caught in a local because both the count and the fame behaviour need it,
        // while the bounce scales the whole plate.
        var plate = FamePlate().Wire(out Label text);
        var count = new ScriptableSequenceIntegerValueBehaviour { UITextElement = text, DelayInSeconds = 0.6f, Duration = 0.8f };
        var bounce = new ScriptableSequenceScaleBounceBehaviour { Target = plate, DelayInSeconds = 0.8f, Amount = 1.3f };
        var sequence = new ScriptableSequenceBehaviour { Elements = [count, bounce] };
        // The count is handed over twice, inside the sequence and as SequenceValueElement, and it
        // must be the same object: a value set on another one would not be what the sequence
        // plays.
        var fame = new FameAnimationBehaviour { Sequence = sequence, SequenceValueElement = count, FameValueText = text };
        return plate.With(count, bounce, sequence, fame);
    }

    private static Widget FamePlate() => Kit.CounterPlate("Materials/fame").Named("Fame");

    private static Widget Portrait()
    {
        var level = new PlayerLevelBehaviour();
        // The array starts at 0 but the file names at 1, so index 0 holds character-1.
        var portrait = new PlayerImageBehaviour
        {
            ProfilePictures = [.. Enumerable.Range(1, Characters).Select(id => Kit.Sprite($"Characters/character-{id}"))],
        };
        // The children run from back to front: disc, figure, level, hint. The disc of 112 leaves a
        // rim of 14 on the ring of 140. The figure reaches 118 / 2 + 10 = 69 above the centre and
        // the disc only 56 + 2 = 58, so the head rises over the disc. The Button is what Build
        // wires as PlayerButton.
        return Kit.Medallion(
            140,
            Theme.Gold,
            new Button(),
            portrait,
            level,
            Kit.Medallion(112, Theme.Energy.Lighten(0.55f)).At(Anchor.Center, 0, 2),
            Kit.Picture("Characters/character-1").Sized(118).At(Anchor.Center, 0, 10).Wire(out portrait.Image),
            Kit.Medallion(60, Theme.Confirm, Kit.Outlined("", Theme.SmallText).OneLine().Inset(0, 0, 0, 8))
                .At(Anchor.BottomLeft, -10, -8).Wire(out level.PlayerLevelText),
            Kit.HintBadge(GameNotificationType.ACHIEVEMENT_COMPLETE)).Named("Portrait");
    }

    private static Widget Experience()
    {
        var xp = new PlayerXpBehaviour();
        return Kit.Bar(Theme.Confirm, 40, xp).Named("Experience").Wide(322).Wire(out xp.XpProgressSlider)
            .With(Kit.Picture("Materials/xp").Sized(60).At(Anchor.Right, Anchor.Center)
                .With(Hud.LootTarget(MaterialFloatTargetType.XP)));
    }

    /// <summary>Keys everywhere; shards, all kinds together, only above ground, where they are spent.</summary>
    private static Widget LesserCounters(Widget fame)
    {
        var shardCount = new ResourceCategoryTextPanelBehaviour { MaterialCategory = MaterialCategoryEnum.SHARDS };
        var shards = Kit.CounterPlate("Icons/shards").Named("Shards").With(shardCount).Wire(out shardCount.ValueText);
        var panels = new InfoPanelsBehaviour { StateMachine = new StateMachineComponent() };
        // Set after the initialiser because the state names are read from the panels object
        // itself. Each state reverses the other, so shards come and go whichever way the player
        // travels.
        panels.StateMachine.MainStates =
        [
            new HierarchyState { Name = panels.StateCamp, ObjectsToEnable = [shards] },
            new HierarchyState { Name = panels.StateLevel, ObjectsToDisable = [shards] },
        ];
        return Kit.Column(Kit.Counter(SpecialMaterialIdsEnum.SPECIAL_KEY_1), shards, fame, panels.StateMachine, panels).Fit();
    }
}

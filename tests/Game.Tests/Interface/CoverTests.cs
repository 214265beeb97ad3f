namespace Vellmoor.Tests;

public sealed class CoverTests
{
    /// <summary>The level's name and stars stay in sight under a sign's backdrop; no word of the sign may lie on them.</summary>
    [Fact]
    public void ASignsHintLiesOnNoneOfTheHudsWords()
    {
        using var game = TestGame.InLocation(11);
        game.PlayOn();
        game.Open<SignPopup>(new SignPopupConfig { Text = "Mind your head. And your feet. And the bit in between." });

        var sign = TestGame.Opened<SignPopup>()[0].Owner;
        Assert.Empty(Covering.FindAll(seesThroughVeils: true).Where(cover => cover.Over.IsDescendantOf(sign)).Select(cover => cover.ToString()));
    }
}

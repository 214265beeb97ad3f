/*
 * Feeds small XML documents and list strings to the definitions code and checks its fault
 * messages, lenient readings and fallbacks. The parsing tests start no game. The lookup test reads
 * AppContext.Definitions of a bare world, and the last test spoils the document before start-up
 * and checks that the game aborts without a save folder.
 */
namespace Vellmoor.Tests.Core;

public sealed class DefinitionsTests
{
    [Theory]
    [InlineData("<tile_energy>\n<r id='7'/></tile_energy>", "\"tile_energy\", record id=\"7\", line 2: \"energy\" is missing")]
    [InlineData("<tile_energy><r id='7'\n\nenergy='1.5'/></tile_energy>", "line 3: \"energy\" cannot be read")]
    [InlineData("<config><r id='a' value=''/>\n<r id='a' value=''/></config>", "line 2: \"id\" repeats")]
    [InlineData("<loot_area><r id='1' materials_id='7;8' materials_amount=''/></loot_area>", "fewer amounts than ids")]
    [InlineData("<loot_area><r id='1' materials_id=';8' materials_amount='1;2'/></loot_area>", "\"materials_id\" and")]
    [InlineData("<npc>\n<!-- note --></npc>", "\"npc\", line 2")]
    [InlineData("<npc>", "not well-formed")]
    public void AFaultIsReportedWithItsPlace(string sections, string expected)
    {
        var fault = Assert.Throws<ContentException>(() => new Definitions().Parse($"<root>{sections}</root>"));
        Assert.Contains(expected, fault.Message);
    }

    /// <summary>
    /// The ids decide how many pairs come out: a missing amount counts as 0, and the third amount
    /// beside "7; 8" is dropped.
    /// </summary>
    [Theory]
    [InlineData("", "5;6", "")]
    [InlineData("7", "", "(Id=7,Amount=0)")]
    [InlineData("7; 8", "1;2;3", "(Id=7,Amount=1)(Id=8,Amount=2)")]
    public void PairsFollowTheirIds(string ids, string amounts, string expected) =>
        Assert.Equal(expected, string.Concat(Definitions.ParseMaterialRewardPairs(ids, amounts)));

    [Fact]
    public void ListsAndNumbersKeepTheirOddities()
    {
        // A leading separator empties the whole list, while a trailing one throws.
        Assert.Empty(Definitions.ParseIntegersFromString(";4;5"));
        Assert.Throws<FormatException>(() => Definitions.ParseIntegersFromString("4;5;"));
        Assert.Equal(["a", "", "b"], Definitions.ParseStringsFromString("a;;b"));
        // The comma is read as a thousands separator, not a decimal mark, so "1,5" gives 15.
        Assert.Equal([2.5f, 15f], Definitions.ParseFloatsFromString("2.5;1,5"));
    }

    /// <summary>
    /// Three digits aren't doubled: #FFF comes out magenta. Six digits get full alpha, eight bring
    /// their own, and nine without a # keep the first six with full alpha.
    /// </summary>
    [Theory]
    [InlineData("#FFF", "#FF00FFFF")]
    [InlineData("#ff8800", "#FF8800FF")]
    [InlineData("#FF880080", "#FF880080")]
    [InlineData("FF8800801", "#FF8800FF")]
    public void ColoursAreReadLeniently(string text, string expected) =>
        Assert.Equal(expected, SceneObjectHelper.HexToColor(text).ToHex());

    [Fact]
    public void LevelLookupsStopShortOfTheLastRowAndOthersFallBack()
    {
        using var game = BareWorld.Start();
        var definitions = AppContext.Definitions;

        // A fractional level counts as the whole level below it.
        Assert.Equal(2, definitions.GetPlayerLevelDefinitionByLevel(2.9).Level);
        Assert.Equal(3, definitions.GetPlayerLevelDefinitionByLevel(4).Level);
        Assert.Null(definitions.GetCampLevelDefinitionByLevel(3));
        // The fame bound is inclusive: 99 is still level 1, 100 is level 2.
        Assert.Equal(1, definitions.GetCampMuseumDefinitionByFame(99).Level);
        Assert.Equal(2, definitions.GetCampMuseumDefinitionByFame(100).Level);
        Assert.Equal(1, definitions.GetNPCDefinitionById(999).Id);
        Assert.Equal("!!!999!!!", definitions.GetLocalizationText(999));
        Assert.False(Constants.CanShowMaterial(999));
    }

    [Fact]
    public void FaultyDefinitionsStopStartUpAndNothingIsSaved()
    {
        using var game = TestGame.Start(BareWorld.Setup(startsRoot: true) with
        {
            EditDefinitions = document => document.Root!.Element("tile_energy")!.Elements().First().Attribute("energy")!.Remove(),
        });
        game.ExpectError("\"energy\" is missing");

        game.Step(3);
        // Pausing before the folder check makes the check cover a pause after the abort too.
        game.Runtime.SetPaused(true);

        Assert.Contains("Section \"tile_energy\", record id=\"1\", line", game.Runtime.AbortMessage);
        Assert.False(Directory.Exists(Path.Combine(game.DataFolder, "save")));
    }
}

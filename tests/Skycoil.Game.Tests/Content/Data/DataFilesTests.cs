using System.Reflection;
using System.Text;
using Skycoil.Content.Battle.Enemies;
using Skycoil.Content.Battle.Stages;
using Skycoil.Content.Data;

namespace Skycoil.Game.Tests.Content.Data;

public sealed class DataFilesTests
{
    private const string Gnat =
        """{ "Name": "gnat", "Id": 1, "Atlas": "a", "Build": "Swarmer", "HitPoints": 20, "Radius": 36, "Aim": "Player" }""";

    /// <summary>The second creature, on the third line, is the one that is wrong.</summary>
    [Theory]
    [InlineData("\"HitPoints\": \"thirty\", \"Radius\": 36", "HitPoints must be a number, not \"thirty\"")]
    [InlineData("\"HitPoints\": 30, \"Radius\": 36, \"Id\": \"x\"", "Id must be a whole number, not \"x\"")]
    [InlineData("\"HitPoints\": 30, \"Radius\": 36, \"Build\": \"Swarm\"", "Build must be one of Swarmer, ")]
    [InlineData(
        "\"HitPoints\": 30, \"Radius\": 36, \"Muzzles\": [[1, 2, 3]]",
        "Muzzles must be a point [x, y] of two numbers, not [1, 2, 3]")]
    [InlineData(
        "\"HitPoints\": 30, \"Radius\": 36, \"Muzzles\": [[1, \"2\"]]",
        "Muzzles must be a point [x, y] of two numbers, not [1, \"2\"]")]
    [InlineData("\"HitPoints\": 30, \"Radius\": 36, \"Tag\": 5", "Tag must be a text in quotes, not 5")]
    [InlineData("\"HitPoints\": 30, \"Radius\": 36, \"Hitpoints\": 30", "there is no member \"Hitpoints\" to set")]
    [InlineData("\"HitPoints\": 30, \"Radius\": 36,", "a comma follows the last member of an entry")]
    [InlineData("\"HitPoints\": 30, \"Radius\": 36, \"Holds\": [\"orb\",]", "a comma follows the last item of a list")]
    [InlineData("\"HitPoints\": 30", "it needs Radius")]
    [InlineData("\"HitPoints\": 30, \"Radius\": 36, \"Atlas\": null", "Atlas can't be null")]
    [InlineData("\"HitPoints\": 30, \"Radius\": 36, \"Radius\": 37", "Radius is there twice")]
    public void A_mistake_names_the_line_the_entry_and_the_member_in_the_words_of_the_data(string hornet, string said)
    {
        var json = $$"""
            [
              {{Gnat}},
              { "Name": "hornet", "Id": 2, "Atlas": "a", "Build": "Swarmer", "Aim": "Player", {{hornet}} }
            ]
            """;

        var mistake = Assert.Throws<InvalidDataException>(
            () => DataFiles.Parse<Creature[]>("enemies/creatures.json", Encoding.UTF8.GetBytes(json)));

        Assert.StartsWith($"enemies/creatures.json, line 3, hornet: {said}", mistake.Message);
    }

    /// <summary>A mistake in the shape of a file is told in its words; one of the whole file names no entry.</summary>
    [Theory]
    [InlineData("[\n  {{Gnat}},\n  {{Gnat}}", "line 3: the file ends before its lists and entries are closed")]
    [InlineData("[\n  {{Gnat}}\n  {{Gnat}}\n]", "line 3, item 2: a comma is missing between two items or members")]
    [InlineData("{}", "line 1: the value must be a list in brackets, not {}")]
    [InlineData("[\n  {{Gnat}},\n  {{Gnat}},\n]", "line 3: a comma follows the last item of a list")]
    [InlineData("[\n  {{Gnat}},\n  {{Gnat}},\n\n  ]", "line 3: a comma follows the last item of a list")]
    [InlineData("[\n  {{Gnat}},\n  {{Gnat}}\n]\njunk", "line 5: something follows the end of the file's content")]
    [InlineData("null", ": the file holds only null")]
    [InlineData("", ", line 1: the file is empty")]
    [InlineData("  // Nothing yet.\n", ", line 2: the file is empty")]
    [InlineData("\uFEFF[\n  {{Gnat}}\n]", ": the file starts with a byte order mark; save it as UTF-8 without one")]
    public void A_mistake_in_the_shape_of_a_file_is_told_in_the_words_of_the_data(string file, string said)
    {
        var json = Encoding.UTF8.GetBytes(file.Replace("{{Gnat}}", Gnat, StringComparison.Ordinal));

        var mistake = Assert.Throws<InvalidDataException>(
            () => DataFiles.Parse<Creature[]>("enemies/creatures.json", json));

        Assert.Equal($"enemies/creatures.json{(said[0] is ':' or ',' ? "" : ", ")}{said}", mistake.Message);
    }

    /// <summary>
    /// A value that one of the data's own forms can't read is shown with what it must be, and a member of a file
    /// that is one entry is named once.
    /// </summary>
    [Theory]
    [InlineData(typeof(Vector2), "[1]", "the value must be a point [x, y] of two numbers, not [1]")]
    [InlineData(typeof(Vector2), "[1, [2]]", "the value must be a point [x, y] of two numbers, not [1, [2]]")]
    [InlineData(typeof(Color), "\"#FFD83\"", "the value must be a colour \"#RRGGBB\" or \"#RRGGBBAA\", not \"#FFD83\"")]
    [InlineData(typeof(Color), "16777215", "the value must be a colour \"#RRGGBB\" or \"#RRGGBBAA\", not 16777215")]
    [InlineData(typeof((int, int)), "[3, 1]", "the value must be a range [least, most] of two whole numbers, the least first, not [3, 1]")]
    [InlineData(typeof((int, int)), "[1.5, 2]", "the value must be a range [least, most] of two whole numbers, the least first, not [1.5, 2]")]
    [InlineData(typeof(Dictionary<string, Vector2>), "{ \"Mouth\": [0] }", "Mouth must be a point [x, y] of two numbers, not [0]")]
    public void A_point_a_colour_or_a_range_that_can_t_be_read_is_shown_with_what_it_must_be(
        Type type, string value, string said)
    {
        var parse = typeof(DataFiles).GetMethod(nameof(DataFiles.Parse))!.MakeGenericMethod(type);

        var mistake = Assert.Throws<TargetInvocationException>(
            () => parse.Invoke(null, ["a.json", Encoding.UTF8.GetBytes(value)]));

        Assert.Equal($"a.json, line 1: {said}", mistake.InnerException!.Message);
    }

    [Fact]
    public void A_stage_without_a_name_is_named_by_its_place_on_the_map()
    {
        const string Daily = """
            [
              { "World": 1, "Zone": 2, "Stage": 3, "Alt": 1, "Waves": [{ "Toughness": "x" }] }
            ]
            """;

        var mistake = Assert.Throws<InvalidDataException>(
            () => DataFiles.Parse<StageSource[]>("stages/daily.json", Encoding.UTF8.GetBytes(Daily)));

        Assert.Equal(
            "stages/daily.json, line 2, World01_Zone02_Stage03_Alt01: Toughness must be a number, not \"x\"",
            mistake.Message);
    }
}

/*
 * Checks how terms are looked up, filled with values and read from a folder, and how a label
 * follows its term. Terms.Define sets up the texts, so only the reading test touches the disk.
 */
namespace Skycoil.Engine.Tests.Localisation;

public sealed class TermsTests : EngineTest
{
    [Fact]
    public void The_first_value_of_a_name_fills_it_and_values_are_not_filled_in_turn()
    {
        Terms.Define("Test/Line", "{a} {b} {c} {a}");
        // The first a wins over the later 2, the "{a}" that came in as a value stays as it is, and
        // {c} stays because it has no value.
        Assert.Equal("1.5 {a} {c} 1.5", Terms.Get("Test/Line", ("a", 1.5), ("b", "{a}"), ("a", 2)));
    }

    [Fact]
    public void A_missing_term_is_an_error_and_stands_for_itself()
    {
        Assert.Equal("Test/Missing", Terms.Get("Test/Missing"));
        // Taking the error is needed, as one left in the log fails the test on disposal.
        Assert.Contains("Test/Missing", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void A_label_keeps_its_parameters_when_its_term_changes()
    {
        Terms.Define("Test/One", "Wave {n}");
        Terms.Define("Test/Two", "Boss {n}");
        var label = Place(new Label());
        var localized = label.SceneObject.Add(new LocalizedText { Term = "Test/One" });

        localized.SetParameter("n", 3);
        localized.Term = "Test/Two";
        Assert.Equal("Boss 3", label.Text);
    }

    [Theory]
    [InlineData("""{ "A": "again" }""")]
    [InlineData("""{ "B": 1 }""")]
    [InlineData("""{ "B": """)]
    public void A_doubled_term_or_a_broken_file_is_refused_by_name(string second)
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        File.WriteAllText(Path.Combine(folder, "a.json"), """{ "A": "text" }""");
        File.WriteAllText(Path.Combine(folder, "b.json"), second);

        // Held rather than asserted at once, so that the folder is deleted even if the check
        // fails.
        var error = Record.Exception(() => Terms.Read(folder));
        Directory.Delete(folder, recursive: true);
        Assert.Contains("b.json", Assert.IsType<InvalidDataException>(error).Message);
    }
}

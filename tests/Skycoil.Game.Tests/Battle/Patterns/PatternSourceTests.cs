/*
 * Sets one value at a time on a gun or a formation and compares the whole list that Problems
 * returns, so a surplus message fails a test just as a missing one does.
 */
using Skycoil.Content.Battle.Patterns;

namespace Skycoil.Game.Tests.Battle.Patterns;

/// <summary>A gun or a formation that can't be played is named by its field and its value; one that can, by nothing.</summary>
public sealed class PatternSourceTests
{
    [Theory]
    [InlineData("Every", -1.5f, "Every must be at least 0, not -1.5")]
    [InlineData("Count", 0f, "Count must be at least 1, not 0")]
    [InlineData("Gap", -0.1f, "Gap must be at least 0, not -0.1")]
    [InlineData("Start", -2f, "Start must be at least 0, not -2")]
    [InlineData("Every", 0f, null)]
    public void A_gun_that_can_t_fire_names_its_field(string field, float value, string? said)
    {
        // The gun is valid as built, which the row with Every at 0 and no message confirms, so a
        // message can come only from the field set below.
        var gun = new GunSource { Shot = "round", Start = 1f, Every = 1f };
        _ = field switch
        {
            "Every" => gun.Every = value,
            "Count" => gun.Count = (int)value,
            "Gap" => gun.Gap = value,
            _ => gun.Start = value,
        };

        Assert.Equal(said is null ? [] : [said], gun.Problems());
    }

    /// <summary>
    /// Count 1 with Every 0 sits on both lower bounds and must pass.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, "Count must be at least 1, not 0")]
    [InlineData(3, -0.5f, "Every must be at least 0, not -0.5")]
    [InlineData(1, 0f, null)]
    public void A_formation_that_can_t_fly_names_its_field(int count, float every, string? said) =>
        Assert.Equal(said is null ? [] : [said], new FormationSource { Count = count, Every = every }.Problems());
}

using Skycoil.Game.Battle;

namespace Skycoil.Content.Battle.Stages;

/// <summary>
/// A zone's ten stages in a few lines. A pair of numbers gives the value at the first stage and at the last. The three
/// lists of patterns run from easy to hard: the first stage knows only their beginnings, the last one all of them.
/// </summary>
public sealed class ZoneSource
{
    public const int StageCount = 10;

    private const float ShareKnownAtFirst = 0.4f;
    private const int ChoicesPerPool = 2;

    /// <summary>The share of the last stage's waves that have a hazard. The first stage has one, in its last wave.</summary>
    private const float MostHazardousShare = 0.6f;

    /// <summary>How much tougher a stage's last wave is than its first, as the dragon grows on the way.</summary>
    private const float GrowthWithinStage = 1f;

    public required int World;
    public required int Zone;

    /// <summary>Many weak enemies, in every wave.</summary>
    public required string[] Swarms;

    /// <summary>Enemies that stay and shoot, from the second wave on.</summary>
    public required string[] Gunners;

    /// <summary>Things to keep clear of, toward a stage's end.</summary>
    public required string[] Hazards;

    /// <summary>Not counting a boss's wave.</summary>
    public required Vector2 Waves;

    public required Vector2 Toughness;
    public Vector2 Tempo = Vector2.One;
    public Vector2 Coins = Vector2.One;

    /// <summary>One for each stage; see <see cref="StageSource.Supply"/>.</summary>
    public required int[] Supply;

    /// <summary>By stage number. A boss has a last wave to itself.</summary>
    public Dictionary<int, BossSource> Bosses = [];

    /// <inheritdoc cref="StageSource.Special"/>
    public string? Special;

    /// <inheritdoc cref="StageSource.Cast"/>
    public string? Cast;

    /// <summary>By stage number: waves to use in place of the derived ones.</summary>
    public Dictionary<int, WaveSource[]> Handmade = [];

    public StageSource Derive(int stage)
    {
        var progress = (stage - 1f) / (StageCount - 1);
        var waves = Handmade.GetValueOrDefault(stage) ?? DeriveWaves(stage, progress);
        return new()
        {
            World = World,
            Zone = Zone,
            Stage = stage,
            Waves = Bosses.TryGetValue(stage, out var boss) ? [.. waves, new() { Boss = boss }] : waves,
            Toughness = At(Toughness, progress),
            Coins = At(Coins, progress),
            Supply = Supply[stage - 1],
            Special = Special,
            Cast = Cast,
        };
    }

    private static float At(Vector2 ends, float progress) => Scalar.Lerp(ends.X, ends.Y, progress);

    /// <summary>The patterns that a stage knows: the newest first, and the others in an order of its own.</summary>
    private static string[] Deck(string[] patterns, float progress, ref RandomStream random)
    {
        var deck = patterns[..(int)MathF.Ceiling(patterns.Length * Scalar.Lerp(ShareKnownAtFirst, 1f, progress))];
        Array.Reverse(deck);
        for (var i = 1; i < deck.Length; i++)
        {
            var other = random.Range(i, deck.Length);
            (deck[i], deck[other]) = (deck[other], deck[i]);
        }

        return deck;
    }

    /// <summary>No pool shares a pattern with the one dealt before it, so a small deck leaves no choice.</summary>
    private static string[] Deal(string[] deck, int turn)
    {
        if (turn < 0 || deck.Length == 0)
            return [];

        var choices = Math.Clamp(deck.Length / 2, 1, ChoicesPerPool);
        return [.. Enumerable.Range(turn * choices, choices).Select(card => deck[card % deck.Length])];
    }

    private WaveSource[] DeriveWaves(int stage, float progress)
    {
        var random = RandomStream.Seeded((World * 100 + Zone) * 100 + stage);
        var swarms = Deck(Swarms, progress, ref random);
        var gunners = Deck(Gunners, progress, ref random);
        var hazards = Deck(Hazards, progress, ref random);
        var count = (int)MathF.Round(At(Waves, progress));
        var firstHazard = count - Math.Max(1, (int)MathF.Round(count * MostHazardousShare * progress));
        var colours = Enum.GetValues<AttackType>();

        return
        [
            .. Enumerable.Range(0, count).Select(wave => new WaveSource
            {
                A = Deal(swarms, wave),
                B = Deal(gunners, wave - 1),
                C = Deal(hazards, wave - firstHazard),
                Weak = [.. Enumerable.Range(stage + wave, 3).Select(turn => colours[turn % colours.Length])],
                Toughness = 1f + GrowthWithinStage * Scalar.InverseLerp(0, count - 1, wave),
                Tempo = At(Tempo, progress),
            }),
        ];
    }
}

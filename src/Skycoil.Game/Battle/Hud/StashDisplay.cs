/*
 * Keeps the HUD's score, chest, mod and coin texts in step with the battle's stash. Attach
 * subscribes one method to each of the stash's events and then calls each once by hand; Detach
 * removes the same methods. All of them write through one helper, and the two coin methods also
 * refresh a shared text that shows both coin totals as one sum.
 */
using Skycoil.Game.Battle.Rewards;
using VUJ;

namespace Skycoil.Game.Battle.Hud;

/// <summary>The battle's totals, each in a format of its own.</summary>
public sealed class StashDisplay : HudListener<Stash>
{
    public UITextComponent? ScoreText;
    public string ScoreFormat = "{0:0000000}";
    public UITextComponent? ChestCountText;
    public string ChestCountFormat = "{0}";
    public UITextComponent? ModCountText;
    public string ModCountFormat = "{0}";
    public UITextComponent? WaveCoinsText;
    public string WaveCoinsFormat = "{0:000000}";
    public UITextComponent? SecuredCoinsText;
    public string SecuredCoinsFormat = "{0:000000}";
    public UITextComponent? WaveAndSecuredCoinsText;
    public string WaveAndSecuredCoinsFormat = "{0:000000}";

    protected override Stash? Source => Stash.Instance;

    protected override void Attach(Stash source)
    {
        source.ScoreChanged += ShowScore;
        source.ChestCountChanged += ShowChests;
        source.ModCountChanged += ShowMods;
        source.WaveCoinsChanged += ShowWaveCoins;
        source.SecuredCoinsChanged += ShowSecuredCoins;
        // The events tell only of later changes, so the present values are written here, or the
        // texts would keep their old content until something changed.
        ShowScore(source.Score);
        ShowChests(source.ChestCount);
        ShowMods(source.ModCount);
        ShowWaveCoins(source.WaveCoins);
        ShowSecuredCoins(source.SecuredCoins);
    }

    protected override void Detach(Stash source)
    {
        source.ScoreChanged -= ShowScore;
        source.ChestCountChanged -= ShowChests;
        source.ModCountChanged -= ShowMods;
        source.WaveCoinsChanged -= ShowWaveCoins;
        source.SecuredCoinsChanged -= ShowSecuredCoins;
    }

    /// <summary>
    /// A text left empty is skipped. With the default score format, 1234 is written as 0001234.
    /// </summary>
    private static void Write(UITextComponent? text, string format, int value) => text?.text = string.Format(format, value);

    private void ShowScore(int score) => Write(ScoreText, ScoreFormat, score);

    private void ShowChests(int count) => Write(ChestCountText, ChestCountFormat, count);

    private void ShowMods(int count) => Write(ModCountText, ModCountFormat, count);

    private void ShowWaveCoins(int coins)
    {
        Write(WaveCoinsText, WaveCoinsFormat, coins);
        // The event brings only the wave's half of the sum, so the other half is read from the
        // stash. Source must therefore be present whenever this runs, the first call from Attach
        // included.
        Write(WaveAndSecuredCoinsText, WaveAndSecuredCoinsFormat, Saturating.Add(coins, Source!.SecuredCoins));
    }

    private void ShowSecuredCoins(int coins)
    {
        Write(SecuredCoinsText, SecuredCoinsFormat, coins);
        Write(WaveAndSecuredCoinsText, WaveAndSecuredCoinsFormat, Saturating.Add(Source!.WaveCoins, coins));
    }
}

namespace Skycoil.Game.Battle.Rewards;

/// <summary>Counts kills in a row, and turns the count into multipliers on damage and score.</summary>
public sealed class ComboController : Component
{
    /// <summary>Seconds. The window shrinks from here toward one second less as the streak grows.</summary>
    private const float LongestWindow = 4f;

    /// <summary>What the multipliers approach, above 1.</summary>
    private const float HighestBonus = 0.5f;

    /// <summary>Whether a streak ends when no kill comes in time.</summary>
    public bool UseComboTimer;

    public delegate void IntEvent(int value);

    public delegate void FloatEvent(float value);

    public event IntEvent? ComboCountChanged;

    /// <summary>The share of the window that is left.</summary>
    public event FloatEvent? ComboTimerChanged;

    public event FloatEvent? ComboDamageMultiplierChanged;

    public event FloatEvent? ComboScoreMultiplierChanged;

    public static ComboController? Instance { get; private set; }

    public int ComboCount { get; set; }

    public float ComboTimerWeight { get; set; }

    public float ComboTimerMax { get; set; }

    public float ComboTimer { get; set; }

    public float ComboDamageMultiplier { get; set; } = 1f;

    public float ComboScoreMultiplier { get; set; } = 1f;

    public void Increment()
    {
        ComboCount++;
        SetMultipliers(1f + HighestBonus * (ComboCount + 3) / (ComboCount + 19));
        if (!UseComboTimer)
            return;

        ComboTimerWeight += MathF.Pow(2f, -ComboCount);
        ComboTimerMax = ComboTimer = LongestWindow - ComboTimerWeight * ComboTimerWeight;
        ComboTimerChanged?.Invoke(1f);
    }

    public void Clear()
    {
        ComboCount = 0;
        ComboTimerWeight = 0f;
        ComboTimerMax = LongestWindow;
        SetMultipliers(1f);
        if (!UseComboTimer)
            return;

        ComboTimer = 0f;
        ComboTimerChanged?.Invoke(0f);
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnPhysicsStep()
    {
        if (!UseComboTimer || ComboTimer <= 0)
            return;

        ComboTimer -= Time.Delta;
        if (ComboTimer <= 0)
            Clear();
        else
            ComboTimerChanged?.Invoke(ComboTimer / ComboTimerMax);
    }

    private void SetMultipliers(float multiplier)
    {
        ComboDamageMultiplier = ComboScoreMultiplier = multiplier;
        ComboCountChanged?.Invoke(ComboCount);
        ComboDamageMultiplierChanged?.Invoke(multiplier);
        ComboScoreMultiplierChanged?.Invoke(multiplier);
    }
}

using System.Globalization;

namespace Skycoil.Game.Shop.Calendar;

/// <summary>Counts real seconds down in a label.</summary>
public sealed class CountdownTimer : Component
{
    public readonly Signal Completed = new();

    public required Label Text;

    /// <summary>Takes the time that is left.</summary>
    public string Format = "{0}";

    /// <summary>Null while it stands still.</summary>
    private double? _end;

    private int _shownSeconds;

    /// <summary>Takes the place of a countdown that is running.</summary>
    public void Begin(double seconds)
    {
        _end = Time.RealNow + seconds;
        Show(WholeSeconds(seconds));
    }

    public void Cancel() => _end = null;

    /// <summary>Stops, and shows a text in place of the time, filled into <paramref name="format"/>.</summary>
    public void Hold(string format, string text)
    {
        Cancel();
        Text.Text = string.Format(CultureInfo.InvariantCulture, format, text);
    }

    protected override void OnFrame()
    {
        if (_end is not { } end)
            return;

        var left = WholeSeconds(end - Time.RealNow);
        if (left != _shownSeconds)
            Show(left);
        if (left > 0)
            return;

        Cancel();
        Completed.Raise();
    }

    private static int WholeSeconds(double seconds) => double.ConvertToInteger<int>(Math.Ceiling(Math.Max(seconds, 0)));

    private void Show(int seconds)
    {
        _shownSeconds = seconds;
        var left = TimeSpan.FromSeconds(seconds);
        var time = left.TotalHours < 1 ? $"{left:mm\\:ss}" : $"{(int)left.TotalHours}:{left:mm\\:ss}";
        Text.Text = string.Format(CultureInfo.InvariantCulture, Format, time);
    }
}

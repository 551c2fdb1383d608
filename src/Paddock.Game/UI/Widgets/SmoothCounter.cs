using System.Globalization;

namespace Paddock.Game.UI.Widgets;

/// <summary>A number label that counts its way to a new value.</summary>
public sealed class SmoothCounter : Component
{
    private readonly CancellationSlot _counting = new();

    public required Label Label { get; init; }

    /// <summary>Seconds that one count takes.</summary>
    public float SmoothTime { get; init; } = 0.5f;

    /// <summary>The number shown.</summary>
    public int CurrentValue { get; set; }

    public void SetValue(int value)
    {
        CurrentValue = value;
        Label.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Counts from the number shown, ending any count that is still running.</summary>
    public async Task SetValueSmooth(int value)
    {
        var token = _counting.Restart(Lifetime);
        int start = CurrentValue;
        if (start == value)
            return;

        for (float elapsed = 0; elapsed < SmoothTime; elapsed += Time.Delta)
        {
            SetValue((int)double.Lerp(start, value, elapsed / SmoothTime));
            await Flow.NextFrame();
            if (token.IsCancellationRequested)
                return;
        }

        SetValue(value);
    }
}

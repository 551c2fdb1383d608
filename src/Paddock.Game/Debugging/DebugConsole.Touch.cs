using System.Globalization;
using Paddock.Game.Board;
using Paddock.Game.Debugging.Widgets;
using Paddock.Game.Services.Audio;

namespace Paddock.Game.Debugging;

// The cheats for tuning how the game feels under the finger.
public sealed partial class DebugConsole
{
    public required InputField SensitivityInputField { get; init; }
    public required InputField HapticInputField { get; init; }

    public void SetSensitivity()
    {
        string text = SensitivityInputField.Text;
        if (Scene.Find<UserInput>() is not { } input)
            Log.Info("No userInput");
        else if (ReadDecimal(text) is { } ratio)
            input.SwipeThresholdRatio = ratio;
        else
            Log.Info("Cant parse sensitivity " + text);
    }

    public void OnOffUserInputDebug() => Resolve<InputDebug>().IsOn ^= true;

    /// <summary>Goes straight to the vibrator, past the player's switch.</summary>
    public void PlayHaptic()
    {
        List<long> pattern = [];
        foreach (string part in HapticInputField.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!long.TryParse(part, CultureInfo.InvariantCulture, out long milliseconds))
            {
                Log.Error($"Can't parse haptic pattern: {part} is not a whole number");
                return;
            }

            pattern.Add(milliseconds);
        }

        Resolve<IVibrator>().Vibrate([.. pattern]);
    }

    /// <summary>A point and a comma are both read as the decimal mark, whatever the device's number format.</summary>
    private static float? ReadDecimal(string text) =>
        float.TryParse(text.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : null;
}

/*
 * Folds the rows of the settings table into one GameSettings that starts from its defaults.
 * BaseLoader calls FillGameConfig, which hands the rows to Apply one by one; Apply picks the
 * property by key and returns a changed copy. Where the value must be above zero, Positive throws
 * a BadCellException, which BaseLoader logs with its row before it reports the table as failed.
 */
using System.Globalization;
using CsvHelper;
using Paddock.Game.Services.Configuration.Sources;
using Paddock.Game.Services.Configuration.Tables;

namespace Paddock.Game.Services.Configuration.Loaders;

/// <summary>
/// Reads the key/value settings. Unknown keys and values that do not parse are passed over; a later row wins.
/// A speed or a time of zero or less fails the table.
/// </summary>
public sealed partial class GameSettingsLoader(ICsvSource source) : BaseLoader(source)
{
    /// <summary>
    /// Rows must be taken one at a time: Apply gets reader.LineNumber as it stands when its row is
    /// handled, and listing the rows first would give them all the last line.
    /// </summary>
    protected override void FillGameConfig(GameConfig config, CsvReader reader) =>
        config.Settings = RowsOf<CoreRecord>(reader)
            .Aggregate(new GameSettings(), (settings, row) => Apply(settings, row, reader.LineNumber));

    private static GameSettings Apply(GameSettings settings, CoreRecord row, long line)
    {
        // Both parses run on each row, and the key then decides which one counts: "6" passes as
        // both, "0.2" only as a float, "0,5" as neither.
        bool isInt = int.TryParse(row.Value, CultureInfo.InvariantCulture, out int whole);
        // TryParse also accepts "NaN" and "Infinity" and turns "1e40" into infinity, so the finite
        // check is needed to have them passed over.
        bool isFloat = float.TryParse(row.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out float real) && float.IsFinite(real);
        // Keys are matched by exact case, and some differ from their property: "AccelerationTime"
        // sets AnimalAcceleration. Each row is checked by itself, so an "AnimalSpeed" of 0 fails
        // the table even if a later row gives 5.
        return row.Parameter switch
        {
            "AnimalSpeed" when isFloat => settings with { AnimalSpeed = Positive(real) },
            "AnimalSprint" when isFloat => settings with { AnimalSprint = Positive(real) },
            "AccelerationTime" when isFloat => settings with { AnimalAcceleration = Positive(real) },
            "ForcePlayTutorialLevels" when isInt => settings with { ForcePlayTutorialLevels = whole },
            "AdditionalBoosterUnlock" when isInt => settings with { AdditionalBoosterUnlock = whole },
            "WinSteakRewardId" => settings with { WinSteakRewardId = row.Value },
            "BattlePassDuration" when isInt => settings with { BattlePassDuration = Positive(whole) },
            "AddCellUnlock" when isInt => settings with { AddCellUnlock = whole },
            "HintUnlock" when isInt => settings with { HintUnlock = whole },
            "RefreshUnlock" when isInt => settings with { RefreshUnlock = whole },
            "MetaBuildTutorialAmount" when isInt => settings with { MetaBuildTutorialAmount = whole },
            "BattlePassUnlock" when isInt => settings with { BattlePassLevelUnlock = whole },
            "SkinsUnlock" when isInt => settings with { SkinsLevelUnlock = whole },
            "StoreUnlock" when isInt => settings with { StoreLevelUnlock = whole },
            "SpeedUpAdConstruction" when isInt => settings with { SpeedUpAdConstruction = Positive(whole) },
            "FirstOfferUnlock" when isInt => settings with { FirstOfferUnlock = whole },
            "SecondOfferUnlock" when isInt => settings with { SecondOfferUnlock = whole },
            _ => settings,
        };

        // Animals that never start or whose speed turns NaN, a video that adds time, a season that is over before it begins.
        T Positive<T>(T value) where T : INumber<T> => value > T.Zero
            ? value
            : throw new BadCellException(line, nameof(row.Value), $"{row.Parameter} must be above 0, not {row.Value}");
    }

    [CsvRecord]
    public sealed partial record CoreRecord(string Parameter, string Value);
}

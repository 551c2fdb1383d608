/*
 * Turns a test save into a random point of progress, drawing everything from the caller's
 * generator. Fill picks the level first because the later values depend on it, and calls FillTown
 * above level 3. Level 1 leaves the save untouched.
 */
using Paddock.Game.Boosters;
using Paddock.Game.Services.Saves;

namespace Paddock.Harness.Monkeying;

/// <summary>Saves from all over the game, most of them at a level where something is introduced or ends.</summary>
internal static class RandomSave
{
    private const int MAIN_LEVELS = 100;
    private const int BUILDINGS = 6;
    private const int PASS_STEPS = 25;

    private static readonly int[] Milestones = [1, 2, 3, 4, 6, 8, 10, 12, 13, 15, 17, 18, 20, 23, 26, 100, 101];
    private static readonly int[] FirstLevelsOfLocations = [1, 13, 37, 67, 101];

    public static void Fill(TestSave save, Random random)
    {
        int level = random.Next(3) == 0 ? random.Next(1, 130) : Milestones[random.Next(Milestones.Length)];
        if (level == 1)
            return;

        var data = save.AtLevel(Math.Min(level, MAIN_LEVELS + 1)).WithCrowns(random.GetItems([0, 20, 60, 2000], 1)[0]).Data;
        // The two counters add up to level - 1, so the looped one takes up what the cap above cuts
        // off.
        data.CurrentLoopedLevel = level - 1 - data.CurrentLevel;
        data.IsMainLevels = level <= MAIN_LEVELS;
        data.MetaBuildTutorialShowAmount = level <= 3 ? 0 : 1;
        foreach (var type in data.AvailableBoosters.Keys.Where(type => type != BoosterType.RemoveAllObstacles).ToList())
            data.AvailableBoosters[type] = random.GetItems([0, 1, 9], 1)[0];

        if (level > 3)
            FillTown(save, level, random);
        if (level > 20)
            data.BattlePassPlayedData.CurrentIndex = random.Next(1, PASS_STEPS + 1);
        // A streak cannot exceed the levels already passed: at level 4 a draw of 9 becomes 3.
        save.With(PlayerDataManager.WIN_STREAK_KEY, Math.Min(level - 1, random.GetItems([0, 9, 10], 1)[0]));
    }

    private static void FillTown(TestSave save, int level, Random random)
    {
        // Level 40 has passed 1, 13 and 37, which gives index 2.
        int location = FirstLevelsOfLocations.Count(first => first <= level) - 1;
        save.InLocation(location).Data.IsMainLocations = location < FirstLevelsOfLocations.Length - 1;

        // Buildings go up in the order of their phases; one time in three the location is all but finished.
        const int ALL = BUILDINGS * TownSaves.STAGES;
        int built = random.Next(3) == 0 ? ALL - random.Next(3) : random.Next(ALL);
        // Each building takes what the earlier ones left, so a total of STAGES + 1 fills the first
        // and gives the second one stage.
        save.WithStages([.. Enumerable.Range(0, BUILDINGS).Select(i => Math.Clamp(built - i * TownSaves.STAGES, 0, TownSaves.STAGES))]);
    }
}

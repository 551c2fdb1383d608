/*
 * Checks which pairs the hints choose, how they take them off the board and how that mixes with
 * revives and animals on the move. Most tests build a row of ducks with AtRow, where a duck's
 * position in the text is its id, so expected results can be read off the string. The others use
 * SixPairs. Hints run over many frames, and several tests act while one is still flying.
 */
using Paddock.Content.Board;
using Paddock.Content.Board.Files;
using Paddock.Game.Board.Kinds;
using Paddock.Game.Board.Views;
using Paddock.Game.Boosters;
using Paddock.Game.Boosters.Appliers;
using Paddock.Game.Boosters.Effects;
using Paddock.Game.Frame.States;
using Paddock.Game.Services.Configuration;
using static Paddock.Game.Board.Model.Direction;

namespace Paddock.Game.Tests.Boosters;

public class HintTests
{
    /// <summary>
    /// Lies beyond the ids of a row, which count from zero, so it can't be mistaken for an animal
    /// on the board.
    /// </summary>
    private const int WAITING_ID = 50;

    // A board is a row of ducks, named by their coats' letters; a capital one is running, and # is a cart. Pairs are given by ids.
    [Theory]
    [InlineData("aa b", "b", "2-stable 0-1")]
    [InlineData("aaa", "", "0-1")]
    [InlineData("B aa", "b", "1-2 0-stable")]
    [InlineData("a A", "a", "0-stable")]
    [InlineData("A a B", "b", "2-stable 1-0")]
    [InlineData("AA B b", "", "3-2 0-1")]
    [InlineData("AA", "a", "0-stable")]
    [InlineData("## ab", "#", "")]
    public void A_mega_hint_prefers_the_stable_and_standing_animals_and_chooses_nobody_twice(string board, string stable, string expected)
    {
        using var game = AtRow(board, stable);

        var hint = (HintApplier)game.Get<BoosterAppliersFactory>().Create(BoosterType.MegaHint);

        // In B aa with b waiting, ducks 1 and 2 stand, so their pair comes first and the running 0
        // joins its twin in the stable second. In AA B b the pair 3-2 has one standing member and
        // goes before 0-1, which has none. Carts give no pair.
        Assert.Equal(expected, string.Join(' ', hint.GetMergeCandidates().Select(Describe)));
        // The plain hint has to agree: it has an effect just when there is a pair to take.
        Assert.Equal(expected != "", game.Boosters.IsBoosterWillHaveAffect(BoosterType.Hint));

        static string Describe(IMergeCandidates pair) => pair is FieldMergeCandidates(var first, var second)
            ? $"{first.Id}-{second.Id}"
            : $"{((StableMergeCandidates)pair).ViewToMerge.Id}-stable";
    }

    // A board pair only rises, so on the ground a taken animal moves no further than its run would in a frame.
    [Theory]
    [InlineData("AA", false)]
    [InlineData("AA", true)]
    [InlineData("a A", true)]
    public void A_hint_lifts_running_animals_from_where_they_are(string board, bool askedFirst)
    {
        using var game = AtRow(board, stable: "");
        // Lets the capital ducks get under way before their positions are noted.
        game.Wait(0.05f);
        var views = game.Map.Animals.ToList();
        var last = views.Select(Ground).ToList();
        float travel = game.Get<IGameConfigManager>().GameConfig.Settings.AnimalSpeed / new TestOptions().FramesPerSecond;
        float longest = 0;

        Assert.True(!askedFirst || game.Boosters.IsBoosterWillHaveAffect(BoosterType.Hint));
        var hint = game.Boosters.Apply(BoosterType.Hint);
        // Measures once before the first step, so a jump made by Apply itself is caught too.
        for (Measure(); !hint.IsCompleted; Measure())
            game.Step();

        // The small factor allows for float rounding.
        Assert.InRange(longest, 0, travel * 1.001f);
        Assert.Empty(game.Map.Animals);

        void Measure()
        {
            foreach (var (index, view) in views.Index().Where(it => !it.Item.IsDestroyed))
            {
                longest = Math.Max(longest, Vector2.Distance(last[index], Ground(view)));
                last[index] = Ground(view);
            }
        }

        static Vector2 Ground(MovableMapObjectView view) => new(view.Node.Position.X, view.Node.Position.Z);
    }

    [Fact]
    public void Both_kinds_of_pair_leave_the_grid_at_once_and_the_level_after_their_flights()
    {
        using var game = AtRow("a bb cc", stable: "a");

        var hint = game.Boosters.Apply(BoosterType.MegaHint);
        // No frame has run yet, but 0, 1 and 2 have already given up their cells; just the two
        // brown ducks still hold theirs.
        Assert.Equal([3, 4], game.Map.MapModel.GetModelsInArea(game.Map.MapModel.Rect).Select(model => model.Controller!.Id));
        game.Finish(hint);

        Assert.Equal([3, 4], game.Map.Animals.Select(animal => animal.Id));
        Assert.Empty(game.Stable.Stable);
        game.UntilGone<BoosterBase>(seconds: 3);
    }

    [Fact]
    public void A_second_hint_leaves_alone_the_twin_that_the_first_is_flying_to()
    {
        using var game = AtRow("aaa b", stable: "a");

        // The first hint takes 0 and the waiting twin, so the second has to pair 1 with 2. If it
        // chose the same twin, ducks would be left over.
        game.Finish(Task.WhenAll(game.Boosters.Apply(BoosterType.Hint), game.Boosters.Apply(BoosterType.Hint)));

        Assert.Equal([3], game.Map.Animals.Select(animal => animal.Id));
        Assert.Empty(game.Stable.Stable);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.6f)]
    public void A_revive_does_not_bring_back_what_a_running_hint_has_taken(float after)
    {
        using var game = TestGame.AtLevel(Boards.SixPairs);
        // Sends 5 into the stable to wait for its twin 11; twins are six ids apart in this level.
        game.Play(5, Up);
        game.Boosters.Apply(BoosterType.MegaHint).Forget();
        game.Wait(after);

        // A pairing in the stable takes a snapshot of its own.
        game.Animal(1).Controller.EnterStable();
        game.Animal(7).Controller.EnterStable();
        game.Finish(game.Boosters.Apply(BoosterType.Revive));

        // The hint has taken 5 with 11 and 0 with 6, and the stable has paired 1 with 7. None of
        // these six may return, which leaves the other six of twelve.
        Assert.Equal([2, 3, 4, 8, 9, 10], game.Map.Animals.Select(animal => animal.Id));
        Assert.Empty(game.Stable.Stable);
    }

    [Fact]
    public void A_hinted_animal_whose_twin_is_taken_meanwhile_stays_in_the_snapshot()
    {
        using var game = AtRow("aaa", stable: "a");
        game.Boosters.Apply(BoosterType.Hint).Forget();

        // Duck 1 pairs with the waiting twin that the hint had chosen for 0. Duck 0 is left
        // without a partner, so the revive must bring it back.
        game.Animal(1).Controller.EnterStable();
        game.Finish(game.Boosters.Apply(BoosterType.Revive));

        Assert.Equal([0, 2], game.Map.Animals.Select(animal => animal.Id));
    }

    [Fact]
    public void A_chosen_mega_hint_takes_two_pairs_as_the_level_starts()
    {
        using var game = TestGame.AtLevel(Boards.SixPairs, save => save.Data.AvailableBoosters[BoosterType.MegaHint] = 2);
        game.Boosters.MegaHintEnabled = true;

        game.Get<GameStateMachine>().Enter<GameCoreState>();
        game.UntilInLevel();
        game.UntilAtRest();

        // Two of the six pairs are gone: 12 less 4.
        Assert.Equal(8, game.Map.Animals.Count());
        // One use is charged and the choice is cleared, so it does not carry over.
        Assert.Equal((1, false), (game.Boosters.GetBoostersAmount(BoosterType.MegaHint), game.Boosters.MegaHintEnabled));
    }

    /// <summary>
    /// Spaces are dropped before numbering: in "a bb cc" the last two ducks are 3 and 4. Letters in
    /// the stable would all share WAITING_ID, so the tests pass at most one. The caller disposes
    /// the game.
    /// </summary>
    private static TestGame AtRow(string board, string stable)
    {
        char[] row = [.. board.Where(letter => letter != ' ')];
        var draft = new LevelDraft(5, 6);
        foreach (var (column, letter) in row.Index())
            draft.Put(KindOf(letter), column * GridPainter.PITCH, 0);

        var game = TestGame.AtLevel(draft.Build());
        foreach (char letter in stable)
            game.Stable.AddAnimal(WAITING_ID, (AnimalConfig)ObjectKinds.Find(KindOf(letter))!);
        // Runs start last and no frame follows, so a capital duck has only just been sent off when
        // the test gets the game.
        foreach (var (id, _) in row.Index().Where(animal => char.IsUpper(animal.Item)))
            game.Animal(id).TryToMove(Up);
        return game;
    }

    private static string KindOf(char letter) => char.ToLowerInvariant(letter) switch
    {
        'a' => "duck_light",
        'b' => "duck_black",
        'c' => "duck_brown",
        _ => "cart",
    };
}

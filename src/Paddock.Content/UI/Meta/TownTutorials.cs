/*
 * Builds the town's tutorial windows from one template. Each has Coach.Saying assemble the mascot,
 * the speech and the hand, and then attaches a game component to the coach's root, filled with the
 * coach's animator, character, button parent and markers. Play and BattlePass share Click, while
 * Store, Skins and Map share Menu and leave the hand where the coach puts it.
 */
using Paddock.Content.Kit;
using Paddock.Content.Skins;
using Paddock.Content.UI.Windows.Tutorials;
using Paddock.Game.UI.Characters;
using Paddock.Game.UI.Meta.Tutorials;

namespace Paddock.Content.UI.Meta;

/// <summary>The tutorials that run in the town.</summary>
public static class TownTutorials
{
    /// <summary>The mascot stands clear of the main page's two big buttons.</summary>
    private const float ABOVE_BUTTONS = 700;

    /// <summary>Where the hand taps one of them without covering its label.</summary>
    private static readonly Vector3 OnBigButton = new(60, 78, 0);

    /// <summary>
    /// Fills the same five fields as Click and Menu, but on a MetaBuildTutorial, so a change to
    /// what a coach supplies has to be made in all three places.
    /// </summary>
    public static MetaBuildTutorial Build()
    {
        var coach = Coach.Saying("Let's build!", "Spend your crowns to bring the old farm back to life.", Icons.Hammer, ABOVE_BUTTONS);
        coach.Hand.At(OnBigButton);
        return coach.Root.As(new MetaBuildTutorial
        {
            Animator = coach.Animator,
            CharacterView = coach.Character,
            CharacterStartState = CharacterView.POINT_DOWN,
            ButtonParent = coach.ButtonParent,
            Markers = coach.Markers,
        });
    }

    public static MetaClickButtonWindow Play()
    {
        var coach = Coach.Saying("Play on!", "Every level you win earns more crowns to build with.", Icons.Crown, ABOVE_BUTTONS);
        coach.Hand.At(OnBigButton);
        return Click(coach, CharacterView.POINT_DOWN);
    }

    /// <summary>
    /// Points up instead of down and passes no height to Coach.Saying, because its button is at the
    /// top of the screen and not one of the two big ones.
    /// </summary>
    public static MetaClickButtonWindow BattlePass()
    {
        // The null-forgiving mark only quiets the compiler: the catalogue must hold an icon under
        // this exact id, or null goes on to Coach.Saying.
        var hero = SkinCatalogue.All.GetSkinIcon("hero_cow")!;
        var coach = Coach.Saying("Farm Pass", "Win levels to climb the steps and claim a prize on each!", hero);

        // This button is at the top of the screen, where a hand from above would cover the crowns.
        coach.Hand.At(30, -30).Tilted(20);
        return Click(coach, CharacterView.POINT_UP);
    }

    public static MetaMenuTutorial Store() =>
        Menu("The store", "It has just opened, and there is a gift waiting for you!", TownIcons.Stall);

    public static MetaMenuTutorial Skins() =>
        Menu("Skins", "Dress up your animals, and see them show off in every level!", TownIcons.Hat);

    public static MetaMenuTutorial Map() => Menu("The map", "See how far you have come, and pick up your reward!", TownIcons.Map);

    private static MetaClickButtonWindow Click(Coach coach, string pose) => coach.Root.As(new MetaClickButtonWindow
    {
        Animator = coach.Animator,
        CharacterView = coach.Character,
        CharacterStartState = pose,
        ButtonParent = coach.ButtonParent,
        Markers = coach.Markers,
    });

    private static MetaMenuTutorial Menu(string title, string text, Sprite icon)
    {
        var coach = Coach.Saying(title, text, icon);
        return coach.Root.As(new MetaMenuTutorial
        {
            Animator = coach.Animator,
            CharacterView = coach.Character,
            CharacterStartState = CharacterView.POINT_DOWN,
            ButtonParent = coach.ButtonParent,
            Markers = coach.Markers,
        });
    }
}

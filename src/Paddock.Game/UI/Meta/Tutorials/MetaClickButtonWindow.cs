namespace Paddock.Game.UI.Meta.Tutorials;

/// <summary>Has the player press one button of the main page.</summary>
public sealed class MetaClickButtonWindow : MetaTutorialWindow
{
    public const string PLAY = "MetaPlayTutorial";
    public const string BATTLE_PASS = "MetaBattlePassTutorial";

    public override async Task OpenAndClose()
    {
        await TeachPress();
        Node.Destroy(DestroyDelay);
    }
}

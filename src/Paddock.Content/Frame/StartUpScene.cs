using Paddock.Content.Audio;
using Paddock.Content.Board;
using Paddock.Content.Board.Files;
using Paddock.Content.Boosters;
using Paddock.Content.Consent;
using Paddock.Content.Debugging;
using Paddock.Content.Locations;
using Paddock.Content.Rewards;
using Paddock.Content.Skins;
using Paddock.Content.StandIns;
using Paddock.Content.UI.Covers;
using Paddock.Content.UI.Level;
using Paddock.Content.UI.Windows;
using Paddock.Game.Board;
using Paddock.Game.Frame;
using Paddock.Game.Frame.States;
using Paddock.Game.Services.Audio;
using Paddock.Game.StandIns;

namespace Paddock.Content.Frame;

/// <summary>The scene that the program starts in: it holds the installer and everything authored that the services need.</summary>
public static class StartUpScene
{
    /// <param name="isDevelopmentBuild">
    /// Gives it the developer panel. A player's build has none: it is not built at all, as the opening picture waits for this.
    /// </param>
    public static Node Create(bool isDevelopmentBuild) => new Node(GameStartState.START_SCENE).Holding([
        new Node("Installer").As(new ProjectInstaller { MetaRenderTexture = new RenderTexture("Town", Screen.Size) }),
        new Node("Music").As(new AudioSource { IsMusic = true, Loop = true }),
        LoadingCover.Create().Ref(out var loadingScreen),
        CloudCover.Create().Ref(out var transitionScreen),
        .. isDevelopmentBuild ? [DeveloperPanel.Create()] : Array.Empty<IHasNode>(),
        new Node("References").As(new ReferencesHolder
        {
            BuildSettings = ShippedSettings.Build,
            Resources = ConsentResources.Create(ShippedSettings.Build),
            StandInScreens = new StandInScreens(VideoCardTemplate.Create, ConsentLayerTemplate.Create),
            Scenes = SceneList.All,
            Locations = LocationScenes.Order(),
            Levels = LevelLibrary.Shipped.MainLevels(),
            LoopedLevels = LevelLibrary.Shipped.LoopedLevels(),
            MapObjectsConfigHolder = ObjectKinds.Animals,
            UIRootPrefab = CoreScene.Windows,
            WindowsStorage = WindowList.All,
            AudioStorage = new AudioStorage(MetaAmbient: Music.Town, CoreAmbient: Music.Level),
            BoostersStorage = BoosterCatalogue.Storage,
            SkinsStorage = SkinCatalogue.All,
            RewardsStorage = RewardCatalogue.Rewards(),
            ChestStorage = RewardCatalogue.Chests(),
            StableFor6Prefab = () => StableBar.Create(StableManager.DEFAULT_SIZE + 1),
            StableFor7Prefab = () => StableBar.Create(StableManager.EXPANDED_SIZE),
            LoadingScreen = loadingScreen,
            TransitionScreen = transitionScreen,
        }),
    ]);
}

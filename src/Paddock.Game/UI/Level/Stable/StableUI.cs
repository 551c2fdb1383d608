using Paddock.Game.Board;
using Paddock.Game.Board.Kinds;
using Paddock.Game.Boosters;
using Paddock.Game.Services.Ads;
using Paddock.Game.Services.Progression;
using Paddock.Game.Services.Saves;
using Paddock.Game.UI.Widgets;

namespace Paddock.Game.UI.Level.Stable;

/// <summary>The row of slots that mirrors the stable, with its warning, its tips and the button that adds a slot.</summary>
public sealed partial class StableUI : Component
{
    public const string HIT = "Hit";
    public const string CAREFUL_TIP = "Careful, only similar animals can be\npaired up together";
    public const string DANGER_TIP = "Dangerous, there's not enough space in\nthe stall! Find an animal to pair up with";
    public const string MERGE_TIP = "Hooray!\nThe animals pair up and vacate the stall!";

    private const int CAREFUL_TIP_ICONS = 3;
    private const int DANGER_TIP_ICONS = 4;

    private readonly List<AnimalUiView> _animalViews = [];
    private readonly CancellationSlot _merges = new();

    private StableManager _stableManager = null!;
    private PlayerDataManager? _playerDataManager;

    /// <summary>Has the trigger <see cref="HIT"/>.</summary>
    public required Animator Animator { get; init; }

    public required Template<AnimalUiView> AnimalUiPrefab { get; init; }
    public required Node ViewsRoot { get; init; }

    /// <summary>The slots, from the first.</summary>
    public required IReadOnlyList<Node> FollowTargets { get; init; }

    public required Tooltip Tooltip { get; init; }

    /// <summary>Where the pictures of an arrival are made ahead: the icons of the level's kinds, and <see cref="ArrivalPictures"/>.</summary>
    public required PicturesAhead PicturesAhead { get; init; }

    /// <summary>What every arrival shows besides the animal's own icon.</summary>
    public required IReadOnlyList<(Sprite Sprite, float Magnification)> ArrivalPictures { get; init; }

    /// <summary>The area in which an icon shows its animal.</summary>
    public required Vector2 IconArea { get; init; }

    /// <summary>In the order of their slots, including those that are pairing up.</summary>
    public IReadOnlyList<AnimalUiView> AnimalViews => _animalViews;

    /// <summary>Not injected: of the HUD's two bars, the level wires the one that it uses. A preview has no level and no player.</summary>
    public void Constructor(
        StableManager stableManager,
        IBoostersManager boostersManager,
        IAdsService adsService,
        LevelService? levelService,
        PlayerDataManager? playerDataManager)
    {
        (_stableManager, _playerDataManager) = (stableManager, playerDataManager);
        (_boostersManager, _adsService) = (boostersManager, adsService);
        _merges.Restart(Lifetime);
        stableManager.OnNewAnimalAdded += AddAnimal;
        stableManager.OnAnimalAddedMerged += MergeAnimal;
        stableManager.OnStableReset += CleanUp;
        OfferCell(levelService?.GetCurrentLevelNumber() ?? 1);
    }

    /// <summary>Has the icons of these kinds made while the level is still covered, so that no arrival has to make its own.</summary>
    public void Expect(IEnumerable<AnimalConfig> kinds) => PicturesAhead.Pictures =
    [
        .. ArrivalPictures,
        .. kinds.Select(kind => kind.UIImage).OfType<Sprite>().Distinct().Select(icon => (icon, PicturesAhead.Fitting(icon, IconArea))),
    ];

    public void PlayHit() => Animator.SetTrigger(HIT);

    protected override void OnDestroy()
    {
        if (_stableManager is null)
            return;

        _stableManager.OnNewAnimalAdded -= AddAnimal;
        _stableManager.OnAnimalAddedMerged -= MergeAnimal;
        _stableManager.OnStableReset -= CleanUp;
    }

    private void AddAnimal(AnimalConfig config)
    {
        var view = AnimalUiPrefab.Instantiate(ViewsRoot);
        view.SetAnimal(config);
        view.SetTarget(SlotOf(_animalViews.Count), teleport: true);
        _animalViews.Add(view);

        if (_animalViews.Count == CAREFUL_TIP_ICONS && _playerDataManager?.IsItFirstStableCareful() == true)
        {
            _playerDataManager.SetStableCareful();
            ShowTip(CAREFUL_TIP);
        }

        if (_animalViews.Count == DANGER_TIP_ICONS && _playerDataManager?.IsItFirstStableDanger() == true)
        {
            _playerDataManager.SetStableDanger();
            ShowTip(DANGER_TIP);
        }

        UpdateStableState();
    }

    private void MergeAnimal(AnimalConfig config)
    {
        if (_animalViews.Find(view => view.AnimalConfig == config && !view.IsMerging) is { } twin)
            PlayMerge(twin, _merges.Token).Forget();
        UpdateStableState();
    }

    private async Task PlayMerge(AnimalUiView view, CancellationToken token)
    {
        if (_playerDataManager?.IsItFirstMerge() == true)
        {
            _playerDataManager.SetFirstMerge();
            ShowTip(MERGE_TIP);
        }

        var merging = view.PlayMergeAnimation(token);
        LineUpFrom(_animalViews.IndexOf(view));
        await merging;
        if (token.IsCancellationRequested)
            return;

        int gap = _animalViews.IndexOf(view);
        _animalViews.RemoveAt(gap);
        view.Node.Destroy();
        LineUpFrom(gap);
    }

    private void LineUpFrom(int first)
    {
        for (int i = first; i < _animalViews.Count; i++)
            _animalViews[i].SetTarget(SlotOf(i), teleport: false);
    }

    // A pair takes two slots while it lasts. When that crowds the bar, the rest share the last slot for a moment.
    private Node SlotOf(int index) =>
        FollowTargets[Math.Min(index + _animalViews.Take(index).Count(view => view.IsMerging), FollowTargets.Count - 1)];

    private void CleanUp()
    {
        _merges.Restart(Lifetime);
        _animalViews.ForEach(view => view.Node.Destroy());
        _animalViews.Clear();
        UpdateStableState();
    }

    private void ShowTip(string text)
    {
        Tooltip.Hide();
        Tooltip.Initialize(text);
        Tooltip.ShowAndHide(anyTouchClose: false).Forget();
    }
}

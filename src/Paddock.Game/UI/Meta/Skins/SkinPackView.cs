/*
 * Builds one card for each skin in the pack's config and joins its three buttons to the
 * SkinsManager. A tap doesn't change the card directly: the manager raises OnSkinReceived or
 * OnAnimalSkinChanged, and the cards then take a state worked out afresh by GetSkinState.
 * Initialize has to run first, as it sets the manager and the config that the other methods read.
 */
using Paddock.Game.Board.Model;
using Paddock.Game.Services.Skins;
using Paddock.Game.Services.Store;
using static Paddock.Game.UI.Meta.Skins.SkinView;

namespace Paddock.Game.UI.Meta.Skins;

/// <summary>The cards of one pack. They pass their taps to the skins manager and follow what it announces.</summary>
public sealed class SkinPackView : Component
{
    private readonly ExclusiveFlow _video = new();
    private SkinsManager _skinsManager = null!;
    private SkinPackConfig _skinPackConfig = null!;

    public required Node Root { get; init; }

    public required Template<SkinView> SkinViewPrefab { get; init; }

    public required Label Title { get; init; }

    public List<SkinView> SkinViews { get; } = [];

    public void Initialize(SkinPackConfig config, SkinsManager skinsManager)
    {
        (_skinPackConfig, _skinsManager) = (config, skinsManager);
        Title.Text = config.Title;
        foreach (var info in config.Skins)
        {
            var view = SkinViewPrefab.Instantiate(Root);
            view.Initialize(info, GetSkinState(config.SkinPackId, info));
            view.OnAdClicked += PurchaseByAdd;
            view.OnEquipClicked += Equip;
            view.OnPurchaseClicked += Receive;
            SkinViews.Add(view);
        }

        // A skin may also arrive from a chest while this page stands.
        skinsManager.OnSkinReceived += UpdateSkinViewButton;
        skinsManager.OnAnimalSkinChanged += UpdateSkinViewButton;
    }

    /// <summary>
    /// The arms are tried from the top, so an equipped skin reads Equipped even though it may also
    /// be purchased. The purchase type counts only for a skin that is neither.
    /// </summary>
    public SkinViewState GetSkinState(string packId, SkinAnimalInfo info) => info switch
    {
        _ when _skinsManager.IsEquipped(info.AnimalType, info.SkinId) => SkinViewState.Equipped,
        _ when _skinsManager.IsPurchased(packId, info.SkinId) => SkinViewState.Purchased,
        { PurchaseType: PurchaseType.Ad } => SkinViewState.GetByAdd,
        _ => SkinViewState.GetByPurchase,
    };

    /// <summary>
    /// The skin id is not used: equipping one skin can take the Equipped state from another card of
    /// the same animal, so all cards of that animal are worked out again.
    /// </summary>
    public void UpdateSkinViewButton(AnimalType animalType, string skinId)
    {
        foreach (var view in SkinViews.Where(view => view.SkinInfo.AnimalType == animalType))
            view.SetState(GetSkinState(_skinPackConfig.SkinPackId, view.SkinInfo));
    }

    public void Equip(SkinView view) => _skinsManager.Equip(view.SkinInfo.AnimalType, view.SkinInfo.SkinId);

    public void PurchaseByAdd(SkinView view) =>
        _video.Run(() => _skinsManager.PurchaseByAdd(view.SkinInfo.AnimalType, view.SkinInfo.SkinId));

    /// <summary>
    /// The manager's events hold a reference to this view, and would go on calling it after its
    /// destruction.
    /// </summary>
    protected override void OnDestroy()
    {
        _skinsManager.OnSkinReceived -= UpdateSkinViewButton;
        _skinsManager.OnAnimalSkinChanged -= UpdateSkinViewButton;
    }

    private void Receive(SkinView view) => _skinsManager.AddSkinToPlayer(view.SkinInfo.AnimalType, view.SkinInfo.SkinId);
}

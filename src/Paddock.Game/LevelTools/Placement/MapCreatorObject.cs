using Paddock.Game.Board.Kinds;
using Paddock.Game.Board.Layouts;
using Paddock.Game.Board.Model;

namespace Paddock.Game.LevelTools.Placement;

/// <summary>
/// Stands in for a board object while a level is being laid out.
/// Until it is placed, its colour tells whether it would fit.
/// </summary>
public class MapCreatorObject(MapCreatorSetup setup) : Component
{
    private List<MeshRenderer> _renderers = [];
    private List<RendererMaterials> _defaultMaterials = [];

    /// <summary>The kinds that it can stand for.</summary>
    public IReadOnlyList<MapObjectConfig> PossibleConfig => setup.PossibleConfig;

    public MapPlacementType MapPlacementType => setup.MapPlacementType;
    public int X { get; private set; }
    public int Y { get; private set; }
    public CoreConfig CoreConfig { get; private set; } = null!;

    /// <summary>None until <see cref="Constructor"/> is called.</summary>
    public MapModel? MapModel { get; private set; }

    public bool Placed { get; protected set; }
    public ObjectModel Model { get; private set; } = null!;
    public MapObjectConfig Config { get; private set; } = null!;

    /// <summary>The cells that it stands over, placed or not.</summary>
    public CellRect Cells => new(X, Y, Model.Width, Model.Height);

    private MapModel Map => MapModel ?? throw new InvalidOperationException($"{Node} belongs to no board");

    public void Constructor(MapModel mapModel, CoreConfig coreConfig, ObjectModel objectModel, MapObjectConfig config)
    {
        (MapModel, CoreConfig, Model, Config) = (mapModel, coreConfig, objectModel, config);
        Node.Rotation = objectModel.Direction.GetRotation();
        MoveTo(objectModel.X, objectModel.Y);
    }

    public Vector3 ConvertCellToPos(int x, int y) => Model.GetWorldPosition(x, y, setup.CellSize);

    /// <summary>The board does not hear of it.</summary>
    public void MoveTo(int x, int y) => (X, Y, Node.Position) = (x, y, ConvertCellToPos(x, y));

    public virtual bool IsPossibleToPlace() => Map.IsFreeCells(Cells, Model);

    public virtual void UnPlace()
    {
        Map.Remove(Model);
        Placed = false;
    }

    public virtual void Place()
    {
        if (!Map.IsFreeCells(Cells, Model))
        {
            Log.Error($"Cant place object {Config.Id} x:{X} y:{Y}");
            return;
        }

        Map.Occupy(X, Y, Model);
        Placed = true;
    }

    /// <summary>Finds the renderers of all its views, and takes the materials that they have now for their normal ones.</summary>
    public void UpdateMeshAnsMaterials()
    {
        SetMeshRenderers();
        SetDefaultMaterials();
    }

    public void SetupCurrentView()
    {
        if (!setup.ConfigViews.Any(pair => pair.Config == Config))
            Log.Error("Cant find view for config " + Config.Id);
        foreach (var (config, view) in setup.ConfigViews)
            view.Active = config == Config;
    }

    public Material GetNormalMaterial(MeshRenderer renderer) =>
        _defaultMaterials.Find(recorded => recorded.Renderer == renderer)?.Material ?? setup.FallbackMaterial;

    protected override void LateUpdate()
    {
        if (MapModel is null)
            return;
        SetupCurrentView();
        var verdict = Placed ? null : IsPossibleToPlace() ? setup.SuccessMaterial : setup.FailMaterial;
        foreach (var renderer in _renderers)
            renderer.Material = verdict ?? GetNormalMaterial(renderer);
    }

    private void SetMeshRenderers() => _renderers = setup.ViewRoot.FindAll<MeshRenderer>();

    private void SetDefaultMaterials() =>
        _defaultMaterials = _renderers.ConvertAll(renderer => new RendererMaterials(renderer, renderer.Material));

    public sealed record ConfigViewPair(MapObjectConfig Config, Node View);

    private sealed record RendererMaterials(MeshRenderer Renderer, Material Material);
}

/*
 * Lists the preview scenes and finds one by its name. An entry holds the method that builds its
 * scene, not the scene itself, so reading the list builds nothing; that happens when
 * Preview.Create is called.
 */
using static Paddock.Engine.Controls.KeyCode;

namespace Paddock.Content.Debugging.Previews;

/// <summary>Every preview scene.</summary>
public static class PreviewList
{
    /// <summary>
    /// Must stay above All: static initialisers run in textual order, and the entries would
    /// otherwise receive null.
    /// </summary>
    private static readonly PreviewKey Replay = new(P, "Play again");

    /// <summary>
    /// The keys here only describe. The bindings are made in the scenes, as in
    /// PicturePreviews.Portrait, so a changed key has to be changed in both places.
    /// </summary>
    public static IReadOnlyList<Preview> All { get; } =
    [
        new("revive", "The revive booster's burst", BoosterPreviews.Revive, Replay),
        new("refresh", "The refresh booster's tornado", BoosterPreviews.Refresh, Replay),
        new("hint", "The hint that takes a pair off the board", BoosterPreviews.Hint, Replay),
        new("stable-hint", "The hint's flight to the stable", BoosterPreviews.StableHint, Replay, new(T, "Mark"), new(S, "Start here")),
        new("map", "A sample board: swipe its animals home, or repaint the cells under the pointer", BoardPreviews.Map,
            new(C, "Build anew"), new(D, "Take down"), new(R, "Road"), new(F, "Field")),
        new("skin", "A skin on its animal", SkinPreviews.Skin, new(A, "Put on"), new(R, "Take off")),
        new("placement", "Drag level objects: green fits, red does not", PlacementPreview.Create),
        new("bones", "A suit bound to an animal's bones", SkinPreviews.Bones, new PreviewKey(B, "Bind the suit")),
        new("render", "A model saved as a file", PicturePreviews.Portrait, new(P, "PNG"), new(J, "JPG"), new(T, "TGA"), new(E, "EXR")),
        new("chest", "The chest window", WindowPreviews.Chest, new PreviewKey(P, "Open")),
        new("progress", "The bar of a win-levels event", WindowPreviews.Progress, new(W, "Win a level"), new(R, "Start again")),
        new("pause", "The pause window", WindowPreviews.Pause, new PreviewKey(P, "Open")),
    ];

    /// <summary>
    /// The match is exact and case-sensitive: "map" finds the board, "Map" gives null.
    /// </summary>
    public static Preview? Find(string name) => All.FirstOrDefault(preview => preview.Name == name);
}

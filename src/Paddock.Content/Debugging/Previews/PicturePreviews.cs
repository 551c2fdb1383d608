/*
 * Builds a scene that draws a cow through a fixed camera into a texture, shows that texture on a
 * canvas and saves it when a key is pressed. The render texture links the pieces: the camera draws
 * into it, the canvas picture displays it, and the saver takes that picture as its source. The
 * shortcuts share one saver and differ only in their key and file format.
 */
using Paddock.Content.Board.Animals;
using Paddock.Content.Kit;
using Paddock.Content.Shapes;
using Paddock.Game.Board.Model;
using Paddock.Game.Debugging;
using static Paddock.Game.Debugging.RenderToPng;

namespace Paddock.Content.Debugging.Previews;

/// <summary>The scene in which a model is saved as a picture.</summary>
public static class PicturePreviews
{
    /// <summary>A cow on a turntable. Its pictures go into the data folder.</summary>
    public static Node Portrait()
    {
        var photo = new Photo { Size = new(768), Yaw = 180, Fill = 0.86f };
        var camera = photo.FixedCamera();
        camera.Target = new RenderTexture("Portrait", photo.Size);
        var cow = photo.Fitted(Species.Of(AnimalType.Cow).Assemble(AnimalSubType.LightDark, Model.CLOSE_UP).Turned(0, 90, 0).Node);

        var scene = new Node("Portrait")
            .Holding(
                new Node("Studio").With(new Stage()).Holding(camera, PreviewSets.Turntable(cow)),
                Canvas.Create("View").Holding(
                    Ui.Wash(Palette.Sky),
                    Ui.Plate(Tone.Cream, 900, 920, Ui.Inset(800, 800), Ui.Picture(camera.Target).Ref(out var view)).At(0, 120)));
        var saver = scene.Add(new RenderToPng { Source = view, Path = Path.Combine(Runtime.Current.Platform.DataFolder, "portrait") });

        return scene
            .With(SaveOn(KeyCode.P, SaveTextureFileFormat.PNG))
            .With(SaveOn(KeyCode.J, SaveTextureFileFormat.JPG))
            .With(SaveOn(KeyCode.T, SaveTextureFileFormat.TGA))
            .With(SaveOn(KeyCode.E, SaveTextureFileFormat.EXR));

        Shortcut SaveOn(KeyCode key, SaveTextureFileFormat format) => new(key, () =>
        {
            // The saver is shared by the shortcuts, so the format must be set before the render;
            // otherwise the file would get the format of an earlier key press.
            saver.FileFormat = format;
            saver.Render();
        });
    }
}

namespace Paddock.Harness.Gallery;

public sealed class KitChapter : IChapter
{
    public void Shoot(Album album)
    {
        using var s = new TestScene();
        s.Add(new Node("c").As(new Camera { Background = 0x88CCFF, ShadowBounds = new(default, new(4, 2, 4)) })).LookAt(default, 12, 55);
        Mesh Q(float h, float y, Color c) => new([.. new Vector3[] { new(-h, y, -h), new(-h, y, h), new(h, y, h), new(h, y, -h) }.Select(p => new Vertex(p, Vector3.UnitY, c.ToRgba()))], [0, 1, 2, 0, 2, 3]);
        s.Add(new Node("g").As(new MeshRenderer(Q(1.4f, 0, 0x7CC94A))));
        s.Add(new Node("g").Turned(0, 20, 0).As(new MeshRenderer(Q(.4f, .6f, 0xE04B3F))));
        s.Show(new RectNode("i").Sized(256).At(0, 700).As(new Image { Sprite = Content.Frame.Branding.Icon }));
        s.Show(new RectNode("i").Sized(256).At(300, 700).As(new Image { Sprite = Content.Frame.Branding.Icon, FillMethod = FillMethod.Radial, FillAmount = .6f }));
        s.Show(new RectNode("t").Sized(900, 400).At(0, -650).As(new Label { Text = "Level 24 and a long line that wraps around\nמה שלומך, Paddock game היום?\nहिन्दी ภาษาไทย مرحبا بالعالم", Style = new(70, Color.White) { Outline = 0x5A3420, Wraps = true } }));
        s.Step();
        album.Save(s, "x");
    }
}

/*
 * Adds building steps to Model that the kinds of animal chain in their Shape methods. Sizes and
 * places come from the Anatomy, colours from the Coat, and each step puts its shapes on the joint
 * that the clips will move. Order matters inside a step: a spot, nostril or smile is laid on the
 * latest blob, so it must follow the blob it belongs to.
 */
using Paddock.Content.Shapes;

namespace Paddock.Content.Board.Animals;

/// <summary>The parts that several kinds of animal share.</summary>
internal static class BodyParts
{
    public static readonly Color Ink = 0x2A1F30;
    public static readonly Color Snow = 0xFFFDF8;
    public static readonly Color Charcoal = 0x565070;
    public static readonly Color Horn = 0xFFE6AE;
    public static readonly Color Blush = 0xFF8FA3;
    public static readonly Color Hoof = 0x5A4038;

    extension(Model model)
    {
        /// <summary>The trunk, with the coat's markings.</summary>
        public Model Trunk(Anatomy anatomy, Coat coat, Action<Model>? extras = null) => model.On(Joint.Body, body => body
            .Blob(anatomy.Body, anatomy.BodySize, Paint.Shaded(coat.Fur, 0.16f), anatomy.BodyRound)
            .With(coat.BodyMarks)
            .With(extras));

        /// <summary>The head with its eyes and cheeks. The features are built in the head's own space.</summary>
        public Model Face(Anatomy anatomy, Coat coat, Action<Model> features) => model.OnHead(anatomy, head => head
            .Detail(1.15, skull => skull.Blob(0, anatomy.HeadSize, coat.Hood ?? coat.Fur, anatomy.HeadRound))
            .With(coat.FaceMarks)
            .Each([-1, 1], (cheek, side) => cheek.Spot((side * 0.85, -0.2, 0.6), 14, 11, Blush.Mix(coat.Hood ?? coat.Fur, 0.25f), layer: 2))
            .On(Joint.Eyes, eyes => eyes.UponBothSides(anatomy.Eye, eye => eye.Eye(anatomy.EyeSize)))
            .With(features));

        // Binds what is built to the head joint and places it at the head's position and turn, so
        // that features can be given relative to the head's centre.
        public Model OnHead(Anatomy anatomy, Action<Model> build) =>
            model.On(Joint.Head, head => head.At(anatomy.Head, anatomy.HeadTurn, build));

        /// <summary>Two leaves that grow outward along +x, hollow toward the front. For use inside a face.</summary>
        public Model Ears(Anatomy anatomy, Xyz size, Xyz turn, Color outside, Color inside, double round = 1) =>
            model.OnPair(Joint.RightEar, Joint.LeftEar, side => side.At(anatomy.Ear, turn, ear => ear
                .Blob((size.Value.X * 0.35, 0, 0), size, outside, round)
                .Spot((0.15, 0, 1), 34, 30, inside)));

        // The fore pair hangs from the shoulder and the hind pair from the hip. The anatomy gives
        // one side, and OnPair supplies the other.
        public Model Legs(Anatomy anatomy, double radius, Paint leg, Color hoof)
        {
            return model
                .OnPair(Joint.RightFore, Joint.LeftFore, side => Leg(side, anatomy.Shoulder))
                .OnPair(Joint.RightHind, Joint.LeftHind, side => Leg(side, anatomy.Hip));

            // The leg leans inward and ends a little above the joint, which hides its top in the
            // trunk. A cow's shoulder at (0.125, 0.17, 0.06) gives a rod from (0.125, 0.045, 0.06)
            // to about (0.106, 0.22, 0.06), with the hoof starting at the ground.
            void Leg(Model side, Vector3 top) => side
                .Rod(top with { Y = 0.045f }, top with { X = top.X * 0.85f, Y = top.Y + 0.05f }, radius, leg, radius * 1.1)
                .Cone(top with { Y = 0 }, radius * 1.2, 0.05, hoof, top: radius * 1.06);
        }

        // Wings sit on the foreleg joints, which is why Flap moves those for a waddling animal.
        // The tips are a spot on the rear of the feather blob.
        public Model Wings(Anatomy anatomy, Color feathers, Color tips) => model.OnPair(Joint.RightFore, Joint.LeftFore, side => side
            .At(anatomy.Shoulder, (8, 8, 20), wing => wing
                .Detail(1.2, feather => feather.Blob((0, -0.045, -0.06), (0.08, 0.17, 0.25), feathers, 1.1))
                .Spot((0, 0, -1), 62, 62, tips)));

        // Feet take the hind joints, so the waddle swings them. The foot lies forward of the leg:
        // a chicken's hip at (0.07, 0.09, 0) puts it at (0.08, 0.02, 0.06).
        public Model Feet(Anatomy anatomy, double width, Color color) => model.OnPair(Joint.RightHind, Joint.LeftHind, side => side
            .Rod(anatomy.Hip, anatomy.Hip.Value with { Y = 0.02f }, 0.018, color)
            .Blob(anatomy.Hip.Value with { Y = 0.02f } + new Vector3(0.01f, 0, 0.06f), (width, 0.04, 0.15), color, turn: (0, 15, 0)));

        // Multiplying by (side, 1, 1) flips x alone: (0.42, 0.4, 0.9) also gives (-0.42, 0.4,
        // 0.9).
        public Model Nostrils(Xyz toward, double size, Color color) =>
            model.Each([-1, 1], (nose, side) => nose.Spot(toward * new Vector3(side, 1, 1), size, size * 1.3, color));

        /// <summary>A smile on the latest blob.</summary>
        public Model Smile(Xyz toward, double width) => model.Finery(fine => fine.Upon(toward, mouth => mouth.Tube(
            [(-width / 2, 0.008, -0.006), (-width / 4, -0.012, 0), (width / 4, -0.012, 0), (width / 2, 0.008, -0.006)], 0.0055, 0x8C3450)));

        // A flattened white ball, then the iris, then highlights on layer 2 so that they lie over
        // it. Size is the width; 0.098 gives a height of about 0.113.
        private Model Eye(double size) => model.Detail(1.5, eye => eye
            .Blob((0, 0, -size * 0.04), (size, size * 1.15, size * 0.45), Color.White))
            .Detail(1.1, eye => eye.Spot((-0.1, 0, 1), 52, 55, new Paint(0x70402E, Ink)))
            .Spot((0.1, 0.36, 1), 17, 16, Color.White, layer: 2)
            .Finery(eye => eye.Spot((-0.4, -0.38, 1), 7, 6, Color.White, layer: 2));
    }
}

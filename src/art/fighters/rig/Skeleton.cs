using System.Numerics;
using SkiaSharp;

namespace Vantora.Art.Fighters;

/// <summary>Places every layer of one fighter for a pose. The origin is on the ground, under the fighter.</summary>
/// <param name="nearKnee">See <see cref="Style.NearKnee"/>.</param>
internal sealed class Skeleton(Physique physique, float nearKnee)
{
    public const int LayerCount = 21;

    private const float AnkleHeight = 10;
    private const float HipDrop = 13;

    private readonly SKMatrix[] placements = new SKMatrix[LayerCount];

    /// <summary>From the layer's own space to the figure's, as of the last <see cref="Take"/>.</summary>
    public SKMatrix this[Layer layer] => placements[BitOperations.TrailingZeroCount((int)layer)];

    private float LegBone => Limb.Thigh.Length * physique.LegLength;

    // From hip to ankle: just short of both bones, so that a standing knee never locks.
    private float LegReach => LegBone * 1.99f;

    /// <param name="holding">The gear layers in use. Only a hand that holds something turns with its gear.</param>
    public void Take(in Pose pose, Layer holding)
    {
        float hipHeight = Math.Min(LegReach - pose.Crouch, Math.Min(Span(pose.NearFoot, -1, pose), Span(pose.FarFoot, 1, pose)));
        var waist = new Vector2(pose.Shift, -hipHeight - HipDrop - (AnkleHeight * physique.Hands));
        SKMatrix hips = Joint(waist, pose.Lean * 0.3f);
        SKMatrix chest = Joint(waist, pose.Lean);
        Place(Layer.Hips | Layer.Tails, hips);
        Place(Layer.Chest | Layer.Coat | Layer.Back, chest);
        Place(Layer.Head | Layer.BackHair, Joint(On(Layer.Chest, 2, -53), pose.Nod));

        Vector2 nearShoulder = On(Layer.Chest, -19 + (pose.Twist * 24), -38);
        Vector2 farShoulder = On(Layer.Chest, 18 - (pose.Twist * 12), -38);
        PlaceArm(Layer.NearUpperArm, Layer.NearForearm, Layer.NearHand, Layer.NearGear, nearShoulder, pose.Near, holding);
        PlaceArm(Layer.FarUpperArm, Layer.FarForearm, Layer.FarHand, Layer.FarGear, farShoulder, pose.Far, holding);
        PlaceLeg(Layer.NearThigh, Layer.NearShin, Layer.NearFoot, On(Layer.Hips, -7, HipDrop), pose.NearFoot, nearKnee);
        PlaceLeg(Layer.FarThigh, Layer.FarShin, Layer.FarFoot, On(Layer.Hips, 7, HipDrop), pose.FarFoot, 1);

        SKMatrix whole = SKMatrix.CreateScale(physique.Size, physique.Size)
            .PreConcat(SKMatrix.CreateTranslation(0, -pose.Rise))
            .PreConcat(SKMatrix.CreateRotationDegrees(pose.Roll, waist.X, waist.Y));
        foreach (ref SKMatrix placement in placements.AsSpan())
        {
            placement = whole.PreConcat(placement);
        }
    }

    /// <summary>Where a point of the standard body lies on the posed figure.</summary>
    public Vector2 On(Layer layer, float x, float y) => this[layer].MapPoint(physique.Fit(layer, new Vector2(x, y)));

    private static SKMatrix Joint(Vector2 at, float clockwise, float scaleX = 1, float scaleY = 1) =>
        SKMatrix.CreateRotationDegrees(clockwise).PreConcat(SKMatrix.CreateScale(scaleX, scaleY)) with
        {
            TransX = at.X,
            TransY = at.Y,
        };

    // The greatest hip height from which a foot on the ground can still be reached. A lifted foot sets no limit.
    private float Span(Vector2 foot, int side, in Pose pose)
    {
        float across = foot.X - pose.Shift - (side * 7 * physique.Hips);
        return MathF.Sqrt(Math.Max((LegReach * LegReach) - (across * across), 0)) + (Math.Max(foot.Y, 0) * 3);
    }

    private void PlaceArm(Layer upper, Layer fore, Layer hand, Layer gear, Vector2 shoulder, Arm arm, Layer holding)
    {
        float wrist = holding.Includes(gear) ? 38 * float.SinPi((arm.Gear + arm.Fore - 90) / 180) : 0;
        Place(upper, Joint(shoulder, -arm.Upper));
        Place(fore, Joint(On(upper, 0, Limb.UpperArm.Length), -arm.Fore));
        Place(hand, Joint(On(fore, 0, Limb.Forearm.Length), wrist - arm.Fore));
        Place(gear, Joint(On(hand, 0, 8.5f), arm.Gear));
    }

    private void PlaceLeg(Layer thigh, Layer shin, Layer foot, Vector2 hip, Vector2 target, float knee)
    {
        float lifted = Ease.Smooth(target.Y / 22);

        // A foot that trails far behind a forward knee rolls onto its toes.
        float tiptoe = knee > 0 ? Ease.Smooth((hip.X - target.X - 20) / 40) * (1 - lifted) : 0;
        Vector2 toAnkle = new Vector2(target.X, -target.Y - ((AnkleHeight + (tiptoe * 9.5f)) * physique.Hands)) - hip;
        float heading = float.RadiansToDegrees(MathF.Atan2(toAnkle.X, toAnkle.Y));
        float extension = Math.Min(toAnkle.Length() / (LegBone * 2), 1);
        float fullBend = float.RadiansToDegrees(MathF.Acos(extension));
        int facing = Math.Sign(knee);

        // A knee turned to the viewer shows less of its bend, with its bones foreshortened to match. A deep bend shows in full.
        float bend = fullBend * float.Lerp(knee, facing, Ease.Smooth((fullBend - 25) / 35));
        float shortening = extension / float.CosPi(bend / 180);
        Place(thigh, Joint(hip, -heading - bend, facing, shortening));
        Place(shin, Joint(On(thigh, 0, Limb.Thigh.Length), bend - heading, facing, shortening));

        // A foot lies flat on the ground and points its toes once lifted. The near one is turned to the viewer, so shorter.
        float pointed = (lifted * (bend - heading + (facing * 42))) + (tiptoe * 45);
        Place(foot, Joint(On(shin, 0, Limb.Shin.Length), pointed, foot == Layer.NearFoot ? facing * 0.78f : 1));
    }

    private void Place(Layer layers, SKMatrix placement)
    {
        for (int rest = (int)layers; rest != 0; rest &= rest - 1)
        {
            placements[BitOperations.TrailingZeroCount(rest)] = placement;
        }
    }
}

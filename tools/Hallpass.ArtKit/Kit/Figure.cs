using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Kit;

public enum Facing { Right, Left, Front }

/// <summary>
/// One limb's position: <paramref name="Angle"/> of the upper part in degrees from straight down, positive
/// towards where the character faces (in front view: outwards); <paramref name="Bend"/> of the elbow (forwards)
/// or the knee (backwards).
/// </summary>
public sealed record Limb(double Angle, double Bend = 0);

/// <summary>
/// A body position. Lean tips the upper body forwards about the hips; a grounded pose stands on y = 0 with its
/// lowest foot, an ungrounded one keeps its hips at <paramref name="HipHeight"/> (falling, jumping, sitting in a hole).
/// </summary>
public sealed record Pose(Limb FrontArm, Limb BackArm, Limb FrontLeg, Limb BackLeg,
    double Lean = 0, double HeadTilt = 0, bool Grounded = true, double HipHeight = 0, double TiptoeDeg = 0);

/// <summary>Body proportions. All characters are chibi: the head is about a third of the height.</summary>
public sealed record Build(
    double HeadR, double TorsoW, double TorsoH, double UpperArm, double ForeArm, double ArmW,
    double Thigh, double Shin, double LegW, double FootLen, double ShoeH, double JawW = 1)
{
    /// <summary>The same proportions at another size (outlines keep their width).</summary>
    public Build Scaled(double k) => new(HeadR * k, TorsoW * k, TorsoH * k, UpperArm * k, ForeArm * k, ArmW * k,
        Thigh * k, Shin * k, LegW * k, FootLen * k, ShoeH * k, JawW);

    public static readonly Build Child = new(HeadR: 56, TorsoW: 64, TorsoH: 66, UpperArm: 30, ForeArm: 28, ArmW: 17,
        Thigh: 42, Shin: 38, LegW: 21, FootLen: 36, ShoeH: 15);

    public static readonly Build Adult = new(HeadR: 54, TorsoW: 80, TorsoH: 90, UpperArm: 38, ForeArm: 34, ArmW: 19,
        Thigh: 52, Shin: 48, LegW: 23, FootLen: 40, ShoeH: 14);

    public static readonly Build Broad = new(HeadR: 54, TorsoW: 112, TorsoH: 96, UpperArm: 40, ForeArm: 36, ArmW: 27,
        Thigh: 50, Shin: 46, LegW: 29, FootLen: 44, ShoeH: 16, JawW: 1.12);
}

public enum Hair { Spiky, Balding, Buzz, Bun, Pompadour, Short, Ponytail, Bob }

public enum Top { Shirt, Suit, Track, Tee, LongCoat, Cardigan, Apron }

/// <summary>What a character wears and looks like; poses and faces are chosen per picture.</summary>
public sealed record Look(
    Build Build, Tone Skin, Hair Hair, Tone HairTone, Top Top, Tone TopTone, Tone Legs, Tone Shoes,
    double SleeveLen = 1, bool Shorts = false, bool Glasses = false, Tone? Accent = null)
{
    /// <summary>Extra pieces drawn over the body or the head (a bib, a whistle, a headband, a hat...).</summary>
    public IReadOnlyList<Wear> Wears { get; init; } = [];

    public Look Wearing(params Wear[] extra) => this with { Wears = [.. Wears, .. extra] };
}

/// <summary>A drawn character with the points that compositions hang things on (picture coordinates).</summary>
public sealed record Figure(Node Node, Vec FrontHand, Vec BackHand, Vec HeadCentre, double HeadR, Vec HeadTop)
{
    public static implicit operator Node(Figure f) => f.Node;
}

/// <summary>Where the body parts ended up, handed to clothing and extras so they can follow the pose.</summary>
public sealed record BodyFrame(Look Look, Facing Facing, Vec Hip, Vec Neck, double Lean, Vec FrontShoulder, Vec BackShoulder)
{
    public Build B => Look.Build;
    /// <summary>The torso's local frame: origin at the hips, y up the spine (screen y), x forwards.</summary>
    public Affine TorsoFrame => Affine.Translate(Hip.X, Hip.Y) * Affine.Rotate(Lean);
}

/// <summary>
/// Puts a character together from the kit's parts: legs, torso and clothing, arms, head with hair and face,
/// then the extras. Drawn facing right and mirrored for left.
/// </summary>
public static class Rig
{
    public static Figure Draw(Look look, Pose pose, Expression face, Facing facing = Facing.Right,
        Node? frontHandProp = null, Node? backHandProp = null, bool propBehindHand = true, bool legs = true)
    {
        var b = look.Build;
        var front = facing == Facing.Front;

        // Joint positions with the hips at the origin.
        var hip = new Vec(0, 0);
        var torso = Affine.Rotate(pose.Lean);
        Vec frontHip = new(front ? b.TorsoW * 0.2 : b.TorsoW * 0.1, -4), backHip = new(front ? -b.TorsoW * 0.2 : -b.TorsoW * 0.14, -4);
        var neck = torso.Apply(new Vec(front ? 0 : b.TorsoW * 0.04, -b.TorsoH));
        var frontShoulder = torso.Apply(front ? new Vec(b.TorsoW / 2 - b.ArmW * 0.45, -b.TorsoH + b.ArmW * 0.55) : new Vec(b.TorsoW * 0.16, -b.TorsoH + b.ArmW * 0.6));
        var backShoulder = torso.Apply(front ? new Vec(-b.TorsoW / 2 + b.ArmW * 0.45, -b.TorsoH + b.ArmW * 0.55) : new Vec(-b.TorsoW * 0.26, -b.TorsoH + b.ArmW * 0.6));

        var frontLeg = LegPoints(frontHip, pose.FrontLeg, b, mirror: false);
        var backLeg = LegPoints(backHip, pose.BackLeg, b, mirror: front);
        var frontArm = ArmPoints(frontShoulder, pose.FrontArm, b, mirror: false);
        var backArm = ArmPoints(backShoulder, pose.BackArm, b, mirror: front);

        // Stand on the ground: the lowest sole touches y = 0.
        double soleY = Math.Max(frontLeg[2].Y, backLeg[2].Y) + b.ShoeH * 0.55;
        var lift = pose.Grounded && legs ? -soleY : -pose.HipHeight;
        var shift = new Vec(0, lift);
        Vec[] Shift(Vec[] pts) => pts.Select(p => p + shift).ToArray();
        frontLeg = Shift(frontLeg); backLeg = Shift(backLeg); frontArm = Shift(frontArm); backArm = Shift(backArm);
        hip += shift; neck += shift; frontShoulder += shift; backShoulder += shift;

        var frame = new BodyFrame(look, facing, hip, neck, pose.Lean, frontShoulder, backShoulder);
        var headCentre = neck + Affine.Rotate(pose.Lean + pose.HeadTilt).Apply(new Vec(front ? 0 : b.HeadR * 0.08, -b.HeadR * 0.78));
        var headFacing = front ? Facing.Front : Facing.Right;

        var g = new Group();
        if (!front)
        {
            g.Add(Arm(backArm, look, shade: true));
            if (backHandProp is not null) g.Add(Group.At(backArm[2].X, backArm[2].Y, backHandProp));
            g.Add(Hand(backArm[2], look));
            if (legs) g.Add(Leg(backLeg, look, pose, shade: true));
            if (legs) g.Add(Leg(frontLeg, look, pose, shade: false));
            g.Add(Clothes.Torso(frame));
            g.Add(Clothes.Over(frame));
            g.Add(Heads.Draw(look, face, headFacing, headCentre, pose.Lean + pose.HeadTilt));
        }
        else
        {
            if (legs) g.Add(Leg(backLeg, look, pose, shade: false));
            if (legs) g.Add(Leg(frontLeg, look, pose, shade: false));
            g.Add(Clothes.Torso(frame));
            g.Add(Clothes.Over(frame));
            g.Add(Heads.Draw(look, face, headFacing, headCentre, pose.Lean + pose.HeadTilt));
            g.Add(Arm(backArm, look, shade: false));
            if (backHandProp is not null && propBehindHand) g.Add(Group.At(backArm[2].X, backArm[2].Y, backHandProp));
            g.Add(Hand(backArm[2], look));
            if (backHandProp is not null && !propBehindHand) g.Add(Group.At(backArm[2].X, backArm[2].Y, backHandProp));
        }
        g.Add(Arm(frontArm, look, shade: false));
        if (frontHandProp is not null && propBehindHand) g.Add(Group.At(frontArm[2].X, frontArm[2].Y, frontHandProp));
        g.Add(Hand(frontArm[2], look));
        if (frontHandProp is not null && !propBehindHand) g.Add(Group.At(frontArm[2].X, frontArm[2].Y, frontHandProp));

        var headTop = headCentre + new Vec(0, -b.HeadR);
        if (facing == Facing.Left)
        {
            var m = Affine.Scale(-1, 1);
            return new Figure(Group.With(m, g), m.Apply(frontArm[2]), m.Apply(backArm[2]), m.Apply(headCentre), b.HeadR, m.Apply(headTop));
        }
        return new Figure(g, frontArm[2], backArm[2], headCentre, b.HeadR, headTop);
    }

    private static Vec[] LegPoints(Vec root, Limb limb, Build b, bool mirror)
    {
        var s = mirror ? -1 : 1;
        var knee = root + Flip(Vec.FromDown(limb.Angle), s) * b.Thigh;
        var ankle = knee + Flip(Vec.FromDown(limb.Angle - limb.Bend), s) * b.Shin;
        return [root, knee, ankle];
    }

    private static Vec[] ArmPoints(Vec root, Limb limb, Build b, bool mirror)
    {
        var s = mirror ? -1 : 1;
        var elbow = root + Flip(Vec.FromDown(limb.Angle), s) * b.UpperArm;
        var hand = elbow + Flip(Vec.FromDown(limb.Angle + limb.Bend), s) * b.ForeArm;
        return [root, elbow, hand];
    }

    private static Vec Flip(Vec v, int s) => new(v.X * s, v.Y);

    private static Node Arm(Vec[] pts, Look look, bool shade)
    {
        var b = look.Build;
        var sleeve = shade ? look.TopTone.Shade : look.TopTone.Base;
        var skin = shade ? look.Skin.Shade : look.Skin.Base;
        var g = new Group();
        var all = PathData.Poly(pts, closed: false);
        g.Add(new PathShape(all, Paint.Line(Ink.Line, b.ArmW + 2 * Ink.Width)));
        g.Add(new PathShape(all, Paint.Line(skin, b.ArmW)));
        if (look.SleeveLen > 0)
        {
            var cut = PointAlong(pts, look.SleeveLen);
            var sleevePts = pts.TakeWhile((p, i) => i == 0 || Along(pts, i) < look.SleeveLen * Length(pts)).Append(cut).ToArray();
            var d = PathData.Poly(sleevePts, closed: false);
            g.Add(new PathShape(d, Paint.Line(sleeve, b.ArmW + (look.SleeveLen < 1 ? 3 : 0))));
            if (look.SleeveLen < 1)
            {
                // A cuff line where the sleeve ends.
                var dir = (sleevePts[^1] - sleevePts[^2]).Normalised;
                var n = dir.Normal * ((b.ArmW + 3) / 2);
                g.Add(Kit.Draw.Line(cut + n, cut - n, 3));
            }
        }
        return g;
    }

    private static Node Hand(Vec at, Look look) =>
        Kit.Draw.Solid(Kit.Draw.CircleG(at.X, at.Y, look.Build.ArmW * 0.62), look.Skin, shade: 0);

    private static Node Leg(Vec[] pts, Look look, Pose pose, bool shade)
    {
        var b = look.Build;
        var g = new Group();
        var d = PathData.Poly(pts, closed: false);
        var legTone = shade ? look.Legs.Shade : look.Legs.Base;
        g.Add(new PathShape(d, Paint.Line(Ink.Line, b.LegW + 2 * Ink.Width)));
        if (look.Shorts)
        {
            g.Add(new PathShape(d, Paint.Line(shade ? look.Skin.Shade : look.Skin.Base, b.LegW - 2)));
            var cut = PointAlong(pts, 0.42);
            g.Add(new PathShape(PathData.Poly([pts[0], cut], closed: false), Paint.Line(legTone, b.LegW + 4)));
        }
        else
        {
            g.Add(new PathShape(d, Paint.Line(legTone, b.LegW)));
        }

        // The shoe points forwards; in a run it tips with the shin.
        var ankle = pts[2];
        var shin = (pts[2] - pts[1]).Normalised;
        var tip = Math.Clamp(Math.Atan2(shin.X, shin.Y) * 180 / Math.PI, -60, 60) * 0.45 + pose.TiptoeDeg;
        var shoe = Shoe(look, shade);
        g.Add(Group.With(Affine.Translate(ankle.X, ankle.Y) * Affine.Rotate(-tip), shoe));
        return g;
    }

    private static Node Shoe(Look look, bool shade)
    {
        var b = look.Build;
        var tone = shade ? new Tone(look.Shoes.Shade, look.Shoes.Shade) : look.Shoes;
        var len = b.FootLen;
        var h = b.ShoeH;
        var body = Shapes.RoundedPoly(h * 0.5,
            new Vec(-len * 0.32, -h * 0.35), new Vec(len * 0.3, -h * 0.45), new Vec(len * 0.68, h * 0.1),
            new Vec(len * 0.68, h * 0.55), new Vec(-len * 0.34, h * 0.55));
        return Group.Of(
            Kit.Draw.Solid(Kit.Draw.PathG(body), tone, shade: 4),
            Kit.Draw.Line(new Vec(-len * 0.28, h * 0.3), new Vec(len * 0.62, h * 0.3), 3, "#ffffff"));
    }

    private static double Length(Vec[] pts)
    {
        double l = 0;
        for (var i = 1; i < pts.Length; i++) l += (pts[i] - pts[i - 1]).Length;
        return l;
    }

    private static double Along(Vec[] pts, int index)
    {
        double l = 0;
        for (var i = 1; i <= index; i++) l += (pts[i] - pts[i - 1]).Length;
        return l / Math.Max(Length(pts), 1e-9);
    }

    /// <summary>The point a fraction t of the way along a polyline.</summary>
    public static Vec PointAlong(Vec[] pts, double t)
    {
        var target = Length(pts) * Math.Clamp(t, 0, 1);
        for (var i = 1; i < pts.Length; i++)
        {
            var seg = (pts[i] - pts[i - 1]).Length;
            if (target <= seg) return Vec.Lerp(pts[i - 1], pts[i], seg < 1e-9 ? 0 : target / seg);
            target -= seg;
        }
        return pts[^1];
    }
}

/*
 * Defines the ready-made poses as shared, read-only values, each a set of limb angles in degrees
 * with optional settings for lean, head tilt and footing. The table holds data only and draws
 * nothing. A limb takes one or two angles, and settings left out of an entry keep the defaults of
 * Pose. Poses for the side view usually give front and back limbs different angles, while
 * front-view poses repeat the same pair to stay symmetrical.
 */
namespace Hallpass.ArtKit.Kit;

/// <summary>
/// The named body positions. Angles are for a character facing right (mirrored automatically for left);
/// in front view positive arm angles point outwards. A new pose is one line here.
/// </summary>
public static class Poses
{
    public static readonly Pose Stand = new(FrontArm: new(10, 10), BackArm: new(-8, 8), FrontLeg: new(5), BackLeg: new(-5));
    /// <summary>
    /// Both arms and both legs have equal positive values, because in front view positive means
    /// outwards on either side; the opposite signs used in Stand would break the symmetry.
    /// </summary>
    public static readonly Pose StandFront = new(FrontArm: new(14, 6), BackArm: new(14, 6), FrontLeg: new(4), BackLeg: new(4));
    /// <summary>
    /// The arm goes out by 40 and the second angle, -95, turns it back in towards the body.
    /// </summary>
    public static readonly Pose HandsOnHips = new(FrontArm: new(40, -95), BackArm: new(40, -95), FrontLeg: new(8), BackLeg: new(8));
    public static readonly Pose Walk = new(FrontArm: new(-28, 18), BackArm: new(30, 28), FrontLeg: new(24, 6), BackLeg: new(-22, 22), Lean: 4);
    public static readonly Pose Stride = new(FrontArm: new(-34, 22), BackArm: new(36, 34), FrontLeg: new(30, 4), BackLeg: new(-28, 26), Lean: 6, HeadTilt: -4);
    /// <summary>
    /// HeadTilt has the opposite sign to Lean here and in most leaning poses, so the head works
    /// against the body's slope and keeps looking ahead.
    /// </summary>
    public static readonly Pose Run = new(FrontArm: new(-55, 85), BackArm: new(70, 75), FrontLeg: new(62, 80), BackLeg: new(-42, 62), Lean: 16, HeadTilt: -10);
    public static readonly Pose Rush = new(FrontArm: new(95, 10), BackArm: new(80, 20), FrontLeg: new(55, 70), BackLeg: new(-45, 55), Lean: 22, HeadTilt: -16);
    public static readonly Pose Crouch = new(FrontArm: new(62, 60), BackArm: new(45, 70), FrontLeg: new(92, 150), BackLeg: new(70, 140), Lean: 32, HeadTilt: -26);
    /// <summary>
    /// Shares its leg angles with Crouch, so the two stay at the same level; change both if the
    /// squat changes.
    /// </summary>
    public static readonly Pose Peek = new(FrontArm: new(90, 40), BackArm: new(60, 70), FrontLeg: new(92, 150), BackLeg: new(70, 140), Lean: 26, HeadTilt: -16);
    public static readonly Pose Sit = new(FrontArm: new(28, 34), BackArm: new(18, 38), FrontLeg: new(90, 90), BackLeg: new(84, 84));
    /// <summary>
    /// Grounded is switched off here, as in SitDazed and Stuck, since these bodies don't rest on
    /// their feet.
    /// </summary>
    public static readonly Pose SitFront = new(FrontArm: new(20, -30), BackArm: new(20, -30), FrontLeg: new(14, 0), BackLeg: new(14, 0), Grounded: false);
    public static readonly Pose Reach = new(FrontArm: new(96, -6), BackArm: new(-12, 14), FrontLeg: new(16, 4), BackLeg: new(-14, 10), Lean: 8);
    public static readonly Pose Hold = new(FrontArm: new(48, 62), BackArm: new(34, 72), FrontLeg: new(6), BackLeg: new(-6));
    public static readonly Pose HoldOut = new(FrontArm: new(80, 12), BackArm: new(62, 30), FrontLeg: new(14), BackLeg: new(-16), Lean: 6);
    public static readonly Pose Bend = new(FrontArm: new(20, 10), BackArm: new(8, 14), FrontLeg: new(20, 26), BackLeg: new(-12, 14), Lean: 48, HeadTilt: -34);
    public static readonly Pose Flail = new(FrontArm: new(150, 30), BackArm: new(125, 40), FrontLeg: new(34, 46), BackLeg: new(-6), Lean: -10, HeadTilt: 6);
    public static readonly Pose ArmsUp = new(FrontArm: new(155, 10), BackArm: new(155, 10), FrontLeg: new(8), BackLeg: new(8));
    public static readonly Pose Cheer = new(FrontArm: new(150, 20), BackArm: new(60, 40), FrontLeg: new(12), BackLeg: new(-10));
    /// <summary>
    /// A first angle of 90 with a second of 0 gives straight, level arms.
    /// </summary>
    public static readonly Pose Scarecrow = new(FrontArm: new(90, 0), BackArm: new(90, 0), FrontLeg: new(2), BackLeg: new(2));
    public static readonly Pose Statue = new(FrontArm: new(30, -70), BackArm: new(158, 12), FrontLeg: new(6), BackLeg: new(6));
    /// <summary>
    /// The one pose that sets TiptoeDeg.
    /// </summary>
    public static readonly Pose Sneak = new(FrontArm: new(60, 90), BackArm: new(40, 100), FrontLeg: new(26, 34), BackLeg: new(-26, 44), Lean: 12, TiptoeDeg: 8);
    public static readonly Pose Grab = new(FrontArm: new(112, -14), BackArm: new(70, 40), FrontLeg: new(20, 4), BackLeg: new(-18, 12), Lean: 10);
    public static readonly Pose Point = new(FrontArm: new(118, -8), BackArm: new(20, -80), FrontLeg: new(10), BackLeg: new(-10), Lean: -4);
    public static readonly Pose Struggle = new(FrontArm: new(70, 40), BackArm: new(-60, 30), FrontLeg: new(50, 60), BackLeg: new(-30, 40), Lean: 12, HeadTilt: -14);
    public static readonly Pose Startled = new(FrontArm: new(130, 50), BackArm: new(110, 50), FrontLeg: new(14), BackLeg: new(-20, 10), Lean: -14, HeadTilt: 4);
    /// <summary>
    /// Sets its own HipHeight, as no other pose does, along with Grounded off, which puts the hips
    /// close to the floor.
    /// </summary>
    public static readonly Pose SitDazed = new(FrontArm: new(40, -10), BackArm: new(-40, 10), FrontLeg: new(80, 30), BackLeg: new(70, 10), Lean: -12, Grounded: false, HipHeight: 12);
    /// <summary>
    /// Lean and HeadTilt share a sign here, so the head droops further along with the body.
    /// </summary>
    public static readonly Pose Soaked = new(FrontArm: new(12, 4), BackArm: new(-10, 4), FrontLeg: new(8), BackLeg: new(-8), Lean: 4, HeadTilt: 8);
    /// <summary>
    /// The arms have equal angles with opposite signs, which throws them to opposite sides.
    /// </summary>
    public static readonly Pose Stuck = new(FrontArm: new(140, 20), BackArm: new(-140, -20), FrontLeg: new(0), BackLeg: new(0), Grounded: false);
}

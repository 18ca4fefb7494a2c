/*
 * Builds the visible body one joint at a time, and a simpler set of boxes for shadows, in
 * coordinates relative to each joint. CutBody picks the shape for a joint and reads the paints and
 * the sleeve and trouser lengths held by the tailor, so those must be settled before it runs.
 * LimbRing and TorsoRing turn the build into cross-sections for both the body and the boxes;
 * changing either one alters both.
 */
namespace Duskhold.Content;

// The plain body, in the colours the pieces chose, and the boxes that stand in for it in a crowd's shadows.
public sealed partial class Tailor
{
    /// <summary>The boxes stay inside the body, or it would lie in its own shadow.</summary>
    const float ShadowGirth = 0.74f;

    internal void CutShadow()
    {
        static Ring Thin(Ring ring) => ring with { Width = ring.Width * ShadowGirth, Depth = ring.Depth * ShadowGirth };

        using (On(Joint.Head))
            mesh.Loft(Section.Square, Skin, Thin(Skull.Around(0.05f, 0)), Thin(Skull.Around(0.95f, 0)));
        // Starting a quarter of a torso below the waist lets this box stand in for the hips too:
        // on Average it reaches 0.215 down, past the hip joints at 0.14.
        using (On(Joint.Torso))
            mesh.Loft(Section.Square, Skin, Thin(TorsoRing(-0.25f)), Thin(TorsoRing(0.3f)), Thin(TorsoRing(0.9f)));
        // Each limb box runs a tenth past its far end, so it overlaps the next one.
        foreach (var limb in (Joint[])[Joint.RightUpperArm, Joint.RightForearm, Joint.RightThigh, Joint.RightCalf])
            OnBoth(
                limb,
                () => mesh.Stack(Section.Round(4), Skin, LimbRing(limb, 1.1f, -0.02f), LimbRing(limb, 0, -0.02f)));
    }

    void CutBody(Joint joint)
    {
        // A left joint takes its right twin's case; joints without a case, such as the spine, get
        // no geometry.
        switch (Rig.IsLeft(joint) ? joint - 1 : joint)
        {
            case Joint.Head:
                CutHead();
                break;
            case Joint.Torso:
                // Uses the same bends that garments insert between their own ends, so a shell with
                // a small gap runs parallel to the shirt instead of cutting through it.
                mesh.Loft(TorsoOutline, Shirt, [.. TorsoBends.Select(height => TorsoRing(height))]);
                break;
            case Joint.Hips:
                CutHips();
                break;
            case Joint.RightUpperArm:
                // Sleeve length is a share of the whole arm, and each bone covers half. At 0.75
                // the upper arm gets 1.5, all cloth, and the forearm 0.5; at 0.3 they get 0.6 and
                // -0.4, which is bare.
                CutLimb(joint, Sleeve, SleeveLength * 2);
                break;
            case Joint.RightForearm:
                CutLimb(joint, Sleeve, SleeveLength * 2 - 1);
                break;
            case Joint.RightThigh:
                CutLimb(joint, Trousers, TrouserLength * 2);
                break;
            case Joint.RightCalf:
                CutLimb(joint, Trousers, TrouserLength * 2 - 1);
                break;
            case Joint.RightHand:
                mesh.LoftAlongZ(
                    LimbOutline, Gloves, new(-0.15f, 0.22f, 0.24f), new(0.04f, 0.33f, 0.39f), new(0.17f, 0.25f, 0.31f));
                mesh.Rod(new(-0.05f, 0.09f, -0.07f), new(-0.11f, 0.21f, 0.09f), 0.085f, Gloves, 0.065f, sides: 4);
                break;
            case Joint.RightFoot:
                CutFoot();
                break;
        }
    }

    void CutHead()
    {
        // The ring at 0.14 reaches forward 0.88 / 2 + 0.03 = 0.47, the same as the two wide rings.
        // That keeps the face flat at Skull.Front, where OnFace places its layers.
        mesh.Loft(
            Skull.Outline,
            Skin,
            new(-0.02f, 0.62f, 0.62f, 0.08f),
            new(0.14f, 0.94f, 0.88f, 0.03f),
            Skull.Around(0.36f, 0),
            Skull.Around(0.82f, 0),
            new(1, 0.76f, 0.68f));
        mesh.BothSides(
            () => mesh.Rod(new(0.5f, 0.45f, 0), new(0.6f, 0.47f, -0.03f), 0.11f, Skin.Shade(0.93f), 0.13f, 4));
    }

    void CutHips()
    {
        static Ring At(float height, Vector2 girth) => new(height, girth.X, girth.Y);

        // The smaller of both girths, narrowed again, keeps the trousers' top inside the shirt,
        // whose hem hangs lower than this ring.
        var waist = Vector2.Min(Build.Hips, Build.Belly) * 0.82f;
        mesh.Loft(TorsoOutline, Trousers, At(-0.16f, Build.Hips * 0.8f), At(0, Build.Hips), At(0.26f, waist));
    }

    /// <summary>Cloth from the joint as far as it reaches, and skin from there on.</summary>
    void CutLimb(Joint limb, Paint cloth, float covered)
    {
        var dome = LimbRing(limb, 0, 0);
        // A narrower ring above the joint rounds off the limb's upper end: a top 0.38 wide gets
        // one 0.22 wide, 0.14 higher.
        dome = new Ring(dome.Width * 0.36f, dome.Width * 0.58f);
        if (covered is <= 0 or >= 1)
        {
            mesh.Loft(LimbOutline, covered >= 1 ? cloth : Skin, LimbRing(limb, 1, 0), LimbRing(limb, 0, 0), dome);
            return;
        }

        // Skin starts only where the cloth ends. There it is drawn in by 0.02 and the cloth let
        // out by 0.025 on each side, so the cuff stands clear of the limb.
        mesh.Stack(LimbOutline, Skin, LimbRing(limb, 1, -0.01f), LimbRing(limb, covered, -0.02f));
        mesh.Loft(LimbOutline, cloth, LimbRing(limb, covered, 0.025f), LimbRing(limb, 0, 0.01f), dome);
    }

    void CutFoot()
    {
        const float Ground = -Build.AnkleHeight;
        var upper = Shoes ?? Skin;
        if (outfit.IsCoarse)
        {
            // Each ring's centre falls as it gets lower, so the sole stays level: -0.02 - 0.15 and
            // -0.095 - 0.075 both give -0.17, the ground below the ankle.
            mesh.LoftAlongZ(
                Section.Square,
                upper,
                new(-0.2f, 0.32f, 0.3f, -0.02f),
                new(0.1f, 0.38f, 0.3f, -0.02f),
                new(0.43f, 0.3f, 0.15f, -0.095f));
            return;
        }

        mesh.Loft(
            Section.Soft,
            Shoes is null ? upper : Soles,
            new(Ground, 0.38f, 0.64f, 0.11f),
            new(Ground + 0.06f, 0.39f, 0.66f, 0.11f, Paint: upper),
            new(Ground + 0.18f, 0.35f, 0.58f, 0.1f),
            new(Ground + 0.29f, 0.3f, 0.32f));
    }

    /// <summary>
    /// Runs from 0 at the joint to 1 at the far end, and may go beyond, as the shadow boxes do. The
    /// gap counts per side. Forearm and calf stop short of the next joint, where the hand or foot
    /// overlaps them.
    /// </summary>
    Ring LimbRing(Joint limb, float along, float gap)
    {
        var (length, top, bottom) = (Rig.IsLeft(limb) ? limb - 1 : limb) switch
        {
            Joint.RightUpperArm => (Build.Arm / 2, Build.ArmGirth * 1.12f, Build.ArmGirth * 0.92f),
            Joint.RightForearm => (Build.Arm / 2 - 0.1f * Build.Hand, Build.ArmGirth * 0.98f, Build.ArmGirth * 0.86f),
            Joint.RightThigh => (Build.Leg / 2, Build.LegGirth * 1.06f, Build.LegGirth * 0.9f),
            _ => (Build.Leg / 2 - 0.03f, Build.LegGirth * 0.92f, Build.LegGirth * 0.8f),
        };
        return new Ring(-along * length, top + (bottom - top) * along + 2 * gap);
    }
}

/*
 * Models the head and paints or hangs features on it, as steps chained on a Look. Face lays the
 * groundwork of skull, brows, mouth and eyes, and the other steps add to it. OnFace moves the
 * origin to the front of the head, and OnCheeks builds on it to repeat a drawing on both sides, so
 * paired features are written once, for positive x. Eyes go on the Eyes joint, apart from the
 * head, which lets a clip turn them alone.
 */
using Tessmoor.Engine.Modelling;

namespace Tessmoor.Game.Art.People.Wardrobe;

/// <summary>
/// Eyes draws Merry as a bare arc. Narrow and Sly lower the eye, and Lashed and Sly add a lash at
/// the outer corner; Open takes none of these branches.
/// </summary>
enum Gaze
{
    Open,
    Lashed,
    Narrow,
    Sly,
    Merry,
}

/// <summary>
/// Hidden has no arm of its own in Lips and falls to the default, which paints nothing.
/// </summary>
enum Mouth
{
    Smile,
    Grin,
    Smirk,
    Stern,
    Lips,
    Hidden,
}

/// <summary>The head itself, and what is painted or worn on the face.</summary>
static class Faces
{
    /// <summary>
    /// Places eyes, brows, glints, spectacles and patch alike, so that they stay lined up when it
    /// changes.
    /// </summary>
    const float EyeX = 0.078f;

    static readonly Color Ink = Color.Hex(0x2A1A1E);

    extension(Look look)
    {
        /// <param name="frown">Degrees by which the brows dip towards the nose; below zero they look hopeful.</param>
        public Look Face(Gaze gaze, Mouth mouth, float frown = 0, float nose = 1, Color? iris = null) =>
            look.On(Joint.Head, Region.Head, m => Head(m.Painted(look.Complexion), look, frown, nose))
                .OnFace(m => Lips(m.At(0, 0.095f, 0), mouth))
                .On(
                    Joint.Eyes,
                    Region.Head,
                    m => Eyes(m.At(0, 0, Forms.FacePlane + 0.004f), gaze, iris ?? Dyes.Chestnut)
                );

        // Mixed from the complexion, 40% of the way to coral, so that it suits light and dark
        // skin.
        public Look Blush() =>
            look.OnCheeks(m =>
                m.Over(Color.Lerp(look.Complexion, Palette.Coral, 0.4f)).Dot(0.105f, 0.152f, 0.055f, 0.034f)
            );

        public Look Freckles() =>
            look.OnCheeks(m =>
                m.Over(look.Complexion.Shaded(0.7f))
                    .Dot(0.075f, 0.158f, 0.012f, 0.012f, 4)
                    .Dot(0.1f, 0.145f, 0.012f, 0.012f, 4)
                    .Dot(0.118f, 0.164f, 0.012f, 0.012f, 4)
            );

        public Look WarPaint(Color paint) =>
            look.OnCheeks(m =>
                m.Over(paint)
                    .Stroke(0.014f, (0.062f, 0.165f), (0.128f, 0.165f))
                    .Stroke(0.014f, (0.075f, 0.14f), (0.128f, 0.14f))
            );

        // Drawn through OnFace, not OnCheeks, so it marks one side: positive x, the person's
        // right.
        public Look Scar() =>
            look.OnFace(m =>
                m.Over(Color.Lerp(look.Complexion, Dyes.Crimson, 0.5f))
                    .Stroke(0.012f, (0.07f, 0.32f), (0.11f, 0.135f))
                    .Stroke(0.009f, (0.088f, 0.155f), (0.122f, 0.165f))
            );

        // Covers the left eye, at negative x. It stands 0.018 off the face to clear the eyes,
        // which start at 0.004 with glints 0.008 further out.
        public Look EyePatch() =>
            look.OnFace(m =>
                m.At(0, 0, 0.018f)
                    .Painted(Ink)
                    .Dot(-EyeX, 0.222f, 0.105f, 0.1f)
                    .Stroke(0.014f, (-0.14f, 0.2f), (0.11f, 0.34f))
            );

        // Runs once per side, giving a ring round the eye and an arm back past the ear. The arm
        // passes at x 0.225, just outside the head's 0.215.
        public Look Spectacles(Color frame) =>
            look.OnCheeks(m =>
            {
                m.Painted(frame)
                    .At(EyeX, Skeleton.EyeLevel, 0.025f)
                    .Turned(pitch: 90)
                    .Ring(0.06f, 0.015f, facets: 3);
                m.Painted(frame)
                    .Tube(
                        0.006f,
                        3,
                        new Vector3(0.135f, 0.235f, 0.025f),
                        new(0.21f, 0.24f, -0.03f),
                        new(0.225f, 0.24f, -0.18f)
                    );
            });

        // The ear ends at 0.185 - 0.052 = 0.133, and the ring's top reaches 0.115 + 0.032 = 0.147,
        // so it appears to pass through the lobe.
        public Look Earrings() =>
            look.OnCheeks(m =>
                m.Painted(Palette.Gold).At(0.24f, 0.115f, -0.18f).Turned(pitch: 90).Ring(0.032f, 0.015f, 8, 3)
            );

        /// <summary>A cloth over nose and mouth.</summary>
        public Look Veil(Color cloth) =>
            look.On(
                Joint.Head,
                Region.Beard,
                m =>
                    m.Painted(cloth)
                        .Shell(
                            new(-0.02f, 0.15f, 0.15f, 0.02f),
                            new(0.05f, 0.205f, 0.205f, 0.01f),
                            new(0.14f, 0.228f, 0.222f, 0.018f),
                            new(0.178f, 0.224f, 0.21f, 0.012f)
                        )
                        .At(0, 0, 0.2f)
                        .Turned(pitch: 8)
                        .Slab(0.03f, (-0.12f, 0.06f), (0, -0.09f), (0.12f, 0.06f))
            );

        // Puts z = 0 on the face, so that callers give x and y and use z only to stand off from
        // it.
        Look OnFace(Action<MeshBuilder> paint) =>
            look.On(Joint.Head, Region.Head, m => paint(m.At(0, 0, Forms.FacePlane)));

        Look OnCheeks(Action<MeshBuilder> paint) => look.OnFace(m => Array.ForEach(m.BothSides(), paint));
    }

    /// <summary>
    /// Expects a builder already painted in the complexion, which skull, neck and ears keep.
    /// Heights count from the head joint.
    /// </summary>
    static void Head(MeshBuilder m, Look look, float frown, float nose)
    {
        m.Shell(
            new(0, 0.11f, 0.11f, 0.035f),
            new(0.045f, 0.18f, 0.175f, 0.013f),
            new(0.12f, 0.215f, 0.19f),
            new(0.34f, 0.215f, 0.19f),
            new(0.405f, 0.18f, 0.16f),
            new(0.435f, 0.1f, 0.09f)
        );
        // The neck runs from -0.05 to 0.03, overlapping the chin so that no gap opens when the
        // head tilts a little.
        m.At(0, -0.05f, 0).Cylinder(0.065f, 0.08f, 6);
        // Scaling comes after the move, so a larger nose grows in place instead of sliding off the
        // face.
        m.Painted(Color.Lerp(look.Complexion, Palette.Rust, 0.16f))
            .At(0, 0.168f, Forms.FacePlane)
            .Scaled(nose)
            .Turned(pitch: -12)
            .Box(0.05f, 0.05f, 0.06f, 0.014f);
        foreach (var side in m.BothSides())
        {
            side.At(0.222f, 0.185f, 0.01f).Scaled(0.65f, 1, 0.7f).Sphere(0.052f, 0);
            // The roll is mirrored with the side, so one frown angle dips both brows towards the
            // nose. Thickness goes by the square of Limbs: at 1.2 it is 0.02 * 1.44 = 0.029.
            side.Painted(look.Hair.Shaded(0.8f))
                .At(EyeX, 0.296f, Forms.FacePlane + 0.004f)
                .Turned(roll: frown)
                .Box(0.082f, 0.02f * look.Build.Limbs * look.Build.Limbs, 0.016f);
        }
    }

    static void Eyes(MeshBuilder m, Gaze gaze, Color iris)
    {
        foreach (var side in m.BothSides())
        {
            var eye = side.At(EyeX, 0, 0);
            if (gaze == Gaze.Merry)
            {
                eye.Over(Ink)
                    .Stroke(
                        0.016f,
                        (-0.032f, -0.012f),
                        (-0.014f, 0.014f),
                        (0.014f, 0.014f),
                        (0.032f, -0.012f)
                    );
                continue;
            }
            // The iris is at most 0.066 high. An open eye of 0.092 therefore shows white above and
            // below it, while a narrow one of 0.062 cuts it to its own height.
            var height = gaze is Gaze.Narrow or Gaze.Sly ? 0.062f : 0.092f;
            // Painted from back to front: white, iris, pupil, lid. The lid hugs the upper edge at
            // any height: 0.48 * 0.092 = 0.044, against a half height of 0.046. The last builder
            // is kept so that the lash can go on top.
            var top = eye.Over(Color.White)
                .Dot(0, 0, 0.078f, height, 12)
                .Over(iris)
                .Dot(-0.005f, 0, 0.052f, MathF.Min(height, 0.066f))
                .Over(Ink)
                .Dot(-0.005f, 0, 0.03f, 0.04f, 8)
                .Over(Ink)
                .Stroke(
                    0.012f,
                    (-0.036f, height * 0.22f),
                    (-0.016f, height * 0.46f),
                    (0.018f, height * 0.48f),
                    (0.038f, height * 0.24f)
                );
            // The lash reaches x 0.06, past the white's edge at 0.039, and so sticks out at the
            // corner away from the nose.
            if (gaze is Gaze.Lashed or Gaze.Sly)
                top.Patch((0.022f, height * 0.48f), (0.036f, height * 0.08f), (0.06f, height * 0.55f));
        }
        // The light comes from one side, so the glints are no mirror images.
        if (gaze != Gaze.Merry)
            m.At(0, 0, 0.008f)
                .Over(Color.White)
                .Dot(EyeX + 0.006f, 0.012f, 0.016f, 0.016f, 6)
                .Dot(0.016f - EyeX, 0.012f, 0.016f, 0.016f, 6);
    }

    static void Lips(MeshBuilder m, Mouth mouth)
    {
        var line = m.Over(Color.Hex(0x6B2A26));
        // The strokes act on the builder as they are called, so the result is dropped; the discard
        // is there because a switch expression must yield a value.
        _ = mouth switch
        {
            Mouth.Smile => line.Stroke(
                0.013f,
                (-0.05f, 0.014f),
                (-0.022f, -0.008f),
                (0.022f, -0.008f),
                (0.05f, 0.014f)
            ),
            Mouth.Smirk => line.Stroke(0.013f, (-0.035f, -0.004f), (0.02f, -0.006f), (0.056f, 0.018f)),
            Mouth.Stern => line.Stroke(0.013f, (-0.04f, -0.006f), (0, 0.001f), (0.04f, -0.006f)),
            Mouth.Grin => line.Patch(
                    (-0.066f, 0.02f),
                    (-0.048f, -0.018f),
                    (-0.018f, -0.036f),
                    (0.018f, -0.036f),
                    (0.048f, -0.018f),
                    (0.066f, 0.02f)
                )
                .Over(Color.White)
                .Patch((-0.056f, 0.016f), (-0.046f, -0.002f), (0.046f, -0.002f), (0.056f, 0.016f))
                .Painted(Dyes.Rose)
                .Dot(0, -0.025f, 0.046f, 0.018f, 6),
            Mouth.Lips => m.Over(Dyes.Crimson)
                .Patch((-0.044f, 0.012f), (-0.02f, -0.018f), (0.02f, -0.018f), (0.044f, 0.012f))
                .Over(Color.White)
                .Patch((-0.028f, 0.005f), (-0.016f, -0.005f), (0.016f, -0.005f), (0.028f, 0.005f)),
            _ => m,
        };
    }
}

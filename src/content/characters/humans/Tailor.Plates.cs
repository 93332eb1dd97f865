/*
 * Builds the body for the Plated top from hard parts instead of lofted cloth. Make calls
 * DrawPlates once per requested section, and each case binds the mesh to a bone before it adds
 * shapes, so no section relies on another having been drawn. Plate makes one part and Plates a
 * mirrored pair, while shapes added straight to the mesh keep the binding of the part before them.
 */
namespace Content.Characters.Humans;

sealed partial class Tailor
{
    /// <summary>A machine with a diving helmet for a head: rigid plates over dark joints, with lit seams.</summary>
    void DrawPlates(BodySection section)
    {
        var (paint, steel, frame) = (outfit.TopColor, outfit.LegColor, outfit.Skin);
        switch (section)
        {
            case BodySection.Head:
                BindTo("head");
                mesh.Paint(steel, Finish.Paint).Ellipsoid(new(0, 1.69f, 0.01f), new(0.145f, 0.14f, 0.145f), TrunkSides);
                break;
            case BodySection.Face:
                BindTo("head");
                // The rim ends at z 0.165, 1 cm beyond the helmet's front at 0.155, and the
                // narrower lamp ends 5 mm further out, so both show.
                mesh.Paint(frame).Cylinder(new(0, 1.7f, 0.1f), new(0, 1.7f, 0.165f), 0.082f);
                mesh.Paint(outfit.Accent, Finish.Lamp).Cylinder(new(0, 1.7f, 0.16f), new(0, 1.7f, 0.17f), 0.058f);
                break;
            case BodySection.Body:
                Plate("spine", frame, new(0, 1.16f, 0), new(0.25f, 0.28f, 0.19f));
                Plate("chest", paint, new(0, 1.41f, 0.01f), new(0.44f, 0.32f, 0.31f), bevel: 0.07f);
                // The vents narrow downwards, 0.24, 0.18 and 0.12 wide, and reach z 0.1725, just
                // past the chest plate's front at 0.165. They follow the chest because that plate
                // was bound last.
                for (int vent = 0; vent < 3; vent++)
                    mesh.Paint(outfit.Accent, Finish.Lamp)
                        .Box(new(0, 1.46f - vent * 0.05f, 0.16f), new(0.24f - vent * 0.06f, 0.02f, 0.025f));
                mesh.Paint(Palette.Charcoal)
                    .BothSides(() => mesh.Cylinder(new(0.06f, 1.5f, -0.19f), new(0.16f, 1.5f, -0.19f), 0.12f));
                break;
            case BodySection.Arms:
                Plates("upper_arm", frame, new(ArmX + 0.03f, 1.31f, 0), new(0.09f, 0.3f, 0.1f));
                Plates("upper_arm", paint, new(ArmX + 0.06f, 1.5f, 0), new(0.19f, 0.18f, 0.22f), bevel: 0.05f);
                break;
            case BodySection.Forearms:
                Plates("forearm", paint, new(ArmX + 0.02f, 1.06f, 0), new(0.14f, 0.27f, 0.15f));
                break;
            case BodySection.Hands:
                Plates("hand", steel, new(ArmX + 0.01f, 0.865f, 0), new(0.09f, 0.13f, 0.11f));
                break;
            case BodySection.Thighs:
                Plate("hips", paint, new(0, 0.98f, 0), new(0.32f, 0.16f, 0.23f), bevel: 0.05f);
                Plates("thigh", steel, new(LegX + 0.015f, 0.73f, 0), new(0.15f, 0.44f, 0.17f));
                break;
            case BodySection.Shins:
                Plates("shin", paint, new(LegX + 0.02f, 0.33f, 0.005f), new(0.18f, 0.45f, 0.21f), bevel: 0.045f);
                mesh.Paint(Palette.Charcoal).BothSides(() => mesh.Cylinder(new(0.2f, 0.26f, 0), new(0.25f, 0.26f, 0), 0.1f));
                break;
            case BodySection.Feet:
                Plates("foot", frame, new(LegX + 0.02f, 0.06f, 0.05f), new(0.18f, 0.12f, 0.34f), bevel: 0.04f);
                break;
        }
    }

    /// <summary>
    /// A chain of one bone has no joint to blend across, so the whole part follows its bone
    /// stiffly.
    /// </summary>
    void Plate(string bone, Color color, Vector3 centre, Vector3 size, float bevel = 0.03f)
    {
        BindTo(bone);
        mesh.Paint(color, Finish.Paint).BevelBox(centre, size, bevel);
    }

    /// <summary>
    /// Pass the side with positive x. The mirrored vertices have negative x, for which BindTo picks
    /// the left bone.
    /// </summary>
    void Plates(string bone, Color color, Vector3 centre, Vector3 size, float bevel = 0.03f) =>
        mesh.BothSides(() => Plate(bone, color, centre, size, bevel));
}

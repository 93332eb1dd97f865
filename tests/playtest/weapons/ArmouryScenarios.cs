/*
 * Lays out the weapons on sale in front of a wall for one picture, then checks their data. Names
 * and models must be distinct, the table's hand-weapon flag must agree with the class, and an
 * image, an attack sound, some damage and, for guns, a muzzle set forward are required. Failures
 * name the weapons at fault.
 */
using Content.Weapons;
using Content.Weapons.Models;

namespace Playtests.Weapons;

/// <summary>The weapons as things to look at.</summary>
static class ArmouryScenarios
{
    [Scenario("weapons")]
    static void EveryWeaponHasItsNameModelAndMuzzle(Playtest game)
    {
        game.Load(scene =>
        {
            scene.Add("Camera", new(0, 1.55f, -4)).Add(new Camera { Orthographic = true, OrthographicSize = 1.75f })
                .Object.Tag = Camera.MainTag;
            scene.Add("Wall", new(0, 0, 0.5f)).Add(
                new MeshVisual
                {
                    Mesh = MeshBuilder.Make("Wall", m => m.Paint(Palette.Sand).Box(Vector3.Zero, new(20, 20, 0.1f))),
                });
            foreach (var (i, name) in WeaponTemplates.Sold.Index())
            {
                bool standsUpright = WeaponTable.Row(name).IsHandWeapon;
                // Fills rows of five, left to right and downwards. Index 7 is column 2 of row 1,
                // so x = 2.4 - 2.65 = -0.25 and y = 2.8 - 0.65 = 2.15.
                scene.Add(name.ToString(), new(i % 5 * 1.2f - 2.65f, 2.8f - i / 5 * 0.65f, 0), new(standsUpright ? 90 : 0, 90, 0))
                    .Add(new MeshVisual { Mesh = WeaponModels.Of(name) });
            }
        });
        game.Shot("all-weapons");

        var weapons = WeaponTemplates.Sold.Select(name => WeaponTemplates.Of(name).Prototype).ToList();
        Assert.NotEmpty(weapons);
        Assert.Empty(weapons.GroupBy(weapon => weapon.Name).Where(same => same.Count() > 1).Select(same => same.Key));
        // Meshes count as one model when their vertex count and both corners of their bounds
        // match, so a mere recolouring doesn't make a weapon distinct.
        string[] sharedModels =
        [
            .. from row in WeaponTable.OnSale
               let mesh = WeaponModels.Of(row.Name)
               group row.Name by (mesh.Positions.Length, mesh.Bounds.Min, mesh.Bounds.Max) into same
               where same.Count() > 1
               select $"{string.Join(" and ", same)} have one model: give each a shape of its own",
        ];
        Assert.True(sharedModels.Length == 0, string.Join('\n', sharedModels));
        Assert.All(weapons, weapon =>
            Assert.True(WeaponTable.Row(weapon.WeaponNameInList).IsHandWeapon == weapon is MeleeWeapon, weapon.Name));
        Assert.All(weapons, weapon =>
            Assert.True(weapon is { image: not null, SoundAttack: not null, Damage: > 0 }, weapon.Name));
        Assert.All(weapons.OfType<RangedWeapon>(), gun => Assert.True(gun.Muzzle!.LocalPosition.Z > 0.15f, gun.Name));
    }
}

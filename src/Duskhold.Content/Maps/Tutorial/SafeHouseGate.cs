/*
 * Models the steel door and dresses the gateway round it, as two separate steps. Leaf is a mesh
 * made once, which TutorialStage hangs on an object of its own, apart from the wall. Lay puts down
 * what stays still, with the middle of the doorway as its origin, and does not place the leaf.
 * Both take the opening from Width, so changing it moves the posts along with the door.
 */
using Duskhold.Content.Town;

namespace Duskhold.Content.OldTown;

/// <summary>The safe house's wall with its steel door, which is hoisted between two girders.</summary>
static class SafeHouseGate
{
    const float Width = 6.4f, Height = 4.6f;

    /// <summary>The door itself, facing the camera.</summary>
    public static readonly Mesh Leaf = MeshBuilder.Make(b =>
    {
        using var facing = b.Turned(0, 180, 0);
        b.Box(new(0, Height / 2, 0), new(Width, Height, 0.4f), Palette.Steel.Shade(0.8f));
        foreach (float y in (float[])[1.1f, 4.4f])
            b.Box(new(0, y, 0.2f), new(Width, 0.3f, 0.2f), Palette.Gunmetal);
        // The slab is 0.4 thick, so its face lies at 0.2. The plate at 0.21 and the stripes at
        // 0.22 sit just clear of it and of each other, or they would flicker.
        b.Plate(new(0, 0.5f, 0.21f), Width, 0.9f, Palette.SafetyYellow);
        b.Spaced(Width - 0.4f, 1, () =>
        {
            b.Plate(new(0, 0.5f, 0.22f), 0.36f, 0.85f, Palette.Ink, roll: 28);
            b.Box(new(0, 3.95f, 0.22f), new Vector3(0.14f), Palette.Steel);
        });
        b.Sign("SAFE", new(0, 2.6f, 0.22f), 1.5f, Paint.Glowing(Palette.Mint, 0.7f));
    });

    /// <summary>Lays the wall, the frame and the courtyard behind them around the doorway.</summary>
    public static void Lay(Site s)
    {
        // The posts are 0.8 wide, so a centre at 3.6 puts their inner faces at 3.2, flush with the
        // leaf's edges.
        const float Wing = 22, Post = Width / 2 + 0.4f;
        s.Pave(Vignettes.Setts, -Wing, -16, Wing, 0);
        foreach (int side in (int[])[-1, 1])
        {
            s.Run((_, length) => s.ScrapWall(length, height: 3.6f), new(side * Post, 0), new(side * Wing, 0));
            s.Run((_, length) => s.Sandbags(length), new(side * (Post + 0.4f), -0.5f), new(side * (Post + 0.4f), -9));
            s.Put(side * Post, 0, 0, _ => s.Solid(0.8f, 3.6f, 1, Stuff.Metal));
            s.Put(side * 7, 1.6f, side * -20, _ => s.Floodlight());
            s.Put(side * 10, -6, 0, _ => s.ReliefTent(side > 0 ? Palette.Olive : Palette.Denim));
        }

        s.Model(5, 12, b =>
        {
            b.BothSides(() =>
            {
                b.Block(new(Post, 0, 0), new(0.8f, 11.4f, 1), Palette.Rust.Shade(0.8f));
                b.Block(new(Post, 0, 0), new(1.3f, 1.2f, 1.5f), Palette.Concrete);
                b.Ball(new(Post, 4.4f, 0.6f), 0.3f, Paint.Glowing(Palette.Mint));
            });
            b.Box(new(0, 11.4f, 0), new(Width + 2, 0.5f, 1), Palette.Rust.Shade(0.8f));
        });
        s.Lamp(new(0, 3, -3), Palette.Lamplight, 11, 0.7f);
        s.Put(0, -9.5f, 0, _ => s.Drum(Palette.Rust, burning: true));
        s.Put(0, -13, 0, _ => s.TerraceShop(20, "DUSKHOLD"));
    }
}

/*
 * Describes a shop as a set of values and builds it onto a Site when Lay is called. Lay centres
 * the frame on the building and makes a closed shell or a furnished hall, depending on whether
 * Inside is set. Either way Model is handed over to draw the roof and the four walls, with side 0
 * as the shop front. Inside furnishes the floor and Front adds to the front wall, each in the
 * frame that is current when it runs.
 */
namespace Duskhold.Content.Town;

/// <summary>A flat-roofed building with its name over the door; the middle of its front lies on the origin.</summary>
/// <param name="Accent">The colour of its awnings and its name board.</param>
sealed record Shop(string Name, float Width, Color Wall, Color Accent)
{
    /// <summary>
    /// Roof, corner piers and drainpipe follow this, but the awnings at 4.1, the name board at 4.9
    /// and the brickwork, which ends at 5.4, are plain numbers chosen to fit under it.
    /// </summary>
    const float Height = 5.6f;

    static readonly Color Felt = Color.Hex(0x77757A);

    public float Depth { get; init; } = 12;

    public Cover Floor { get; init; } = Covers.Tiles.In(Color.Hex(0xA4B0A6)) with { Variation = 0.1f };

    public bool HasAwnings { get; init; } = true;

    /// <summary>Furnishes it, around the middle of its floor. Without furniture it is shut.</summary>
    public Action? Inside { get; init; }

    /// <summary>More on its front, which faces +Z through the origin.</summary>
    public Action<MeshBuilder>? Front { get; init; }

    public void Lay(Site s)
    {
        // Held until Lay returns, by either path, so the caller's frame is restored.
        using var middle = s.At(0, -Depth / 2);
        if (Inside is null)
        {
            s.Shell(Width, Height, Depth, Wall, Model);
            return;
        }

        s.Hall(Width, Height, Depth, Wall, Floor, Model);
        s.Lamp(new(0, 4, 1), Color.Hex(0xDDF0E4), 0.5f * Width + 4, 1.1f);
        Inside();
        // One unit inside the front wall, whatever the depth.
        s.Stand(s.Remains, new Spot(0.6f, Depth / 2 - 1));
    }

    void Model(MeshBuilder b)
    {
        b.FlatRoof(Width, Depth, Height, Color.Lerp(Wall, TownLook.Trim, 0.5f), Color.Lerp(Accent, Felt, 0.8f));
        using (b.At(0, Height, 0))
            b.Spaced(Width - 2, 7, () => ModelOnRoof(b));
        // The callback's width is the length of the wall in hand, so sides 1 and 3 get Depth. Side
        // 2, the back, needs room for a doorway only when the shop is open.
        b.OnWalls(Width, Depth, (side, width) =>
        {
            if (side == 0)
                ModelFront(b);
            else
                ModelPlainWall(b, width, hasDoorway: side == 2 && Inside is not null);
        });
    }

    void ModelOnRoof(MeshBuilder b)
    {
        // Keeps the gear off the roof's edge: a depth of 12 allows 3.4 either way. Depth must stay
        // above 5.2 or the spread turns negative.
        using var place = b.At(b.Dice.Spread(1), 0.1f, b.Dice.Spread(Depth / 2 - 2.6f));
        if (b.Dice.Percent(65))
        {
            b.Block(default, new(3.2f, 0.35f, 2.4f), TownLook.Trim);
            b.Spaced(3, 1, () => b.Patch(new(0, 0.36f, 0), 0.85f, 2.1f, Paint.Glowing(Color.Hex(0x5E8CA4), 0.3f)));
            return;
        }

        b.Block(default, new(2.4f, 0.3f, 2.4f), Palette.Gunmetal);
        b.Stack(Section.Round(8), Palette.Wood, new Ring(0.3f, 2.2f), new(1.7f, 2.2f, Palette.Rust), new(2.3f, 0f));
    }

    void ModelFront(MeshBuilder b)
    {
        // A wing is the wall between the door and the 0.6 wide corner pier. A shut shop 16 wide
        // has a door of 2.6 and wings of 6.1, centred at 4.35, so they run from 1.3 to 7.4, where
        // the pier starts.
        float door = Inside is null ? 2.6f : Buildings.DoorWidth + 0.4f, wing = (Width - door) / 2 - 0.6f;
        if (Inside is null)
            b.Door(0, Accent.Shade(0.7f), TownLook.Trim);
        b.BothSides(() =>
        {
            b.Block(new(Width / 2 - 0.3f, 0, 0.05f), new(0.6f, Height, 0.4f), Wall.Shade(0.82f));
            using var beside = b.At((door + wing) / 2, 0, 0);
            b.Spaced(wing, 3.6f, () => b.Window(new(0, 2.1f, 0.08f), MathF.Min(wing - 0.7f, 2.7f), 2, TownLook.Trim));
            if (HasAwnings)
                b.Awning(wing, 4.1f, Accent, 1.3f);
        });
        // Sized by the letters but kept 1 short of each corner: on a front of 16, ten letters give
        // 10.6 and fourteen are cut from 14.2 to 14.
        float board = MathF.Min(Width - 2, 0.9f * Name.Length + 1.6f);
        b.NameBoard(Name, new(0, 4.9f, 0.5f), board, Accent.Shade(0.62f), Palette.Cream, 1.4f);
        Front?.Invoke(b);
    }

    void ModelPlainWall(MeshBuilder b, float width, bool hasDoorway)
    {
        // With a doorway the bricks start above it at 3.8 and are 1.6 high, otherwise at 1.4 and 4
        // high; both end at 5.4.
        using (b.At(0, hasDoorway ? 3.8f : 1.4f, 0))
            b.Bricks(width, hasDoorway ? 1.6f : 4, 0.01f, Wall);
        b.BothSides(() => b.Window(new(width / 2 - 2.2f, 3, 0.05f), 1.5f, 1.4f, TownLook.Trim));
        b.Block(new(width / 2 - 0.5f, 0, 0.1f), new(0.22f, Height, 0.22f), Palette.Gunmetal);
    }
}

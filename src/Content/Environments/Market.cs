/*
 * Builds the market, from its shell and street sign to the cash machine, eye scanner, four shop
 * sections and car park, under one node that Build returns. The outside pieces hang on the
 * footprint corners Min and Max or on TownLayout points. Section is called once for each kind of
 * goods, and works out from its centre which way the shelves should face, so moving a centre in
 * TownLayout can also rearrange its shelves. Only visible and solid pieces are made here; no
 * behaviour is attached to the scanner or cash machine.
 */
using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Environments;

/// <summary>
/// The market on the south side of the street, west of the house: a car park, a cash machine in
/// the front wall, the doorway with the eye scanner beside it, and inside one shop of four
/// sections (clothes, cosmetics, grocery, toys), each with its floor colour, shelves of goods and
/// a hanging sign.
/// </summary>
public sealed class Market(Props props)
{
    /// <summary>
    /// Both the shell's opening and the scanner post's distance from the door depend on this width.
    /// </summary>
    public const float DoorWidth = 2.6f;
    /// <summary>
    /// As these are ground coordinates, Y means world z: -76 is the back wall and Max.Y the front
    /// wall, in line with the scanner door.
    /// </summary>
    private static readonly Vector2 Min = new(TownLayout.MarketX - 16f, -76f);
    private static readonly Vector2 Max = new(TownLayout.MarketX + 16f, TownLayout.ScannerDoor.Z);

    public SceneObject Build(SceneObject parent)
    {
        var market = props.Scene.Node("market", parent);
        var shell = new BuildingShell(props);
        var walls = SceneKit.Paint(Color.FromHex("#F3E3C8"));
        var floor = new Material(Color.White, new ProceduralTexture(TexturePattern.Checks, Color.FromHex("#EEE8DE"), Color.FromHex("#E2DACC"), 8)) { TextureScale = new(16, 11) };
        shell.Build("MarketBuilding", market, Min, Max, 4f, walls, floor, SceneKit.Paint(Palette.Mint), TownLayout.MarketX, DoorWidth);
        shell.Sign("MarketSign", market, new Vector3(TownLayout.MarketX, 5.2f, Max.Y + 0.3f), new Vector2(7f, 1.4f), Palette.ButtonGreen);
        // The basket shares the sign's x and height but sits 0.15 further out, so that it shows in
        // front of the sign.
        Basket(market, new Vector3(TownLayout.MarketX, 5.2f, Max.Y + 0.45f));
        CashMachine(market);
        Scanner(market);
        Section(market, "Clothes", TownLayout.ClothesSection, Palette.Lilac, [Palette.Coral, Palette.SoftBlue, Palette.Butter]);
        Section(market, "Cosmetics", TownLayout.CosmeticsSection, Color.FromHex("#F6C6D6"), [Palette.White, Palette.Coral, Palette.Lilac]);
        Section(market, "Grocery", TownLayout.GrocerySection, Palette.Mint, [Palette.ButtonRed, Palette.Butter, Palette.Grass]);
        Section(market, "Toys", TownLayout.ToysSection, Palette.Butter, [Palette.ButtonBlue, Palette.ButtonRed, Palette.Mint]);
        CarPark(market);
        return market;
    }

    /// <summary>A shopping basket drawn on the sign.</summary>
    private void Basket(SceneObject market, Vector3 at)
    {
        var white = new Material(Palette.White) { EmissionColor = Color.FromHex("#404040") };
        props.Scene.Shape("BasketBody", market, MeshShape.Box, new Vector3(0.9f, 0.5f, 0.1f), at + new Vector3(0, -0.1f, 0), white);
        // The ring's size spans x and z, so it lies flat until the quarter turn about x stands it
        // up to face the street. Its centre is near the body's top edge, so the upper arc rises
        // above the body as a handle.
        props.Scene.Shape("BasketHandle", market, MeshShape.Ring, new Vector3(0.7f, 1, 0.7f), at + new Vector3(0, 0.2f, 0), white)
            .Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
    }

    private void CashMachine(SceneObject market)
    {
        var at = TownLayout.CashMachine;
        var atm = props.Scene.Node("CashMachine", market, at);
        // Set back by 0.2 and 0.7 deep, the cabinet has its front face at z = 0.15. The screen,
        // keys and slot are centred just beyond that, so changing the depth or setback means
        // moving them too.
        props.Solid("Cabinet", atm, MeshShape.RoundedBox, new Vector3(1.2f, 2f, 0.7f), new Vector3(0, 1f, -0.2f), SceneKit.Paint(Color.FromHex("#5C6B80")));
        props.Scene.Shape("Screen", atm, MeshShape.Box, new Vector3(0.7f, 0.45f, 0.05f), new Vector3(0, 1.5f, 0.16f), new Material(Palette.SoftBlue) { EmissionColor = Color.FromHex("#305070") });
        props.Scene.Shape("Keys", atm, MeshShape.Box, new Vector3(0.5f, 0.3f, 0.08f), new Vector3(0, 1.05f, 0.17f), SceneKit.Paint(Color.FromHex("#C8CCD2")));
        props.Scene.Shape("Slot", atm, MeshShape.Box, new Vector3(0.5f, 0.06f, 0.06f), new Vector3(0, 0.8f, 0.17f), SceneKit.Paint(Palette.Ink));
        props.Scene.Shape("Board", atm, MeshShape.Box, new Vector3(1.3f, 0.35f, 0.1f), new Vector3(0, 2.25f, 0.1f), new Material(Palette.ButtonBlue) { EmissionColor = Color.FromHex("#203C70") });
    }

    /// <summary>The eye scanner on a post beside the doorway.</summary>
    private void Scanner(SceneObject market)
    {
        // Half the opening plus 0.6 puts the post 1.9 east of the door's centre. With the post
        // 0.35 wide, that leaves about 0.43 between it and the opening, and the 0.5 in z brings it
        // out to the street side.
        var at = TownLayout.ScannerDoor + new Vector3((DoorWidth / 2) + 0.6f, 0, 0.5f);
        var post = props.Scene.Node("EyeScannerPost", market, at);
        props.Solid("Post", post, MeshShape.Box, new Vector3(0.35f, 1.5f, 0.35f), new Vector3(0, 0.75f, 0), SceneKit.Paint(Color.FromHex("#5C6470")));
        props.Scene.Shape("Lens", post, MeshShape.Sphere, new Vector3(0.3f), new Vector3(0, 1.6f, 0.1f), new Material(Color.FromHex("#60E0A0")) { EmissionColor = Color.FromHex("#208050") });
    }

    /// <summary>A section: its floor, shelves on three sides with goods in its colours, and a hanging sign.</summary>
    private void Section(SceneObject market, string name, Vector3 centre, Color floor, Color[] goods)
    {
        // Everything below is placed relative to this node, so the floor, shelves and sign are
        // written as if the section's centre were the origin.
        var section = props.Scene.Node(name + "Section", market, centre);
        props.Floor("Floor", section, new Vector2(-6f, -3.8f), new Vector2(6f, 3.8f), SceneKit.Paint(floor), lift: 0.04f);
        var shelf = SceneKit.Paint(Palette.Wood);
        // Points from the market's middle line to the section's own side wall: -1 for a centre
        // west of MarketX, and 1 for one east of it or exactly on it.
        var outward = centre.X < TownLayout.MarketX ? -1f : 1f;
        (Vector3 At, Vector3 Size)[] shelves =
        [
            (new Vector3(outward * 5.2f, 0, 0), new Vector3(0.8f, 1.1f, 6f)),
            (new Vector3(outward * 1.5f, 0, (centre.Z > -63 ? 1 : -1) * 3.2f), new Vector3(5f, 1.1f, 0.8f)),
        ];
        // Two shelves are built. One runs along the outer side; the other runs along the front
        // when the centre's z is above -63, and along the back otherwise. The side towards the
        // market's middle stays open for walking in. For a western front section they stand at
        // (-5.2, 0) and (-1.5, 3.2) in x and z.
        foreach (var (at, size) in shelves)
        {
            // Shelf positions are given at floor level, so half the height is added to rest the
            // box on the ground.
            props.Solid("Shelf", section, MeshShape.Box, size, at + new Vector3(0, size.Y / 2, 0), shelf);
            // Goods follow the shelf's longer side; a square shelf would use z.
            var along = size.X > size.Z ? Vector3.UnitX : Vector3.UnitZ;
            var length = MathF.Max(size.X, size.Z);
            for (var i = 0; i < 7; i++)
            {
                // Spreads seven goods evenly, with the first and last centres 0.45 from the
                // shelf's ends. The 6 counts the gaps between them, so it must change with the
                // loop's 7. On the shelf of length 6 the offsets go from -2.55 to 2.55 in steps of
                // 0.85.
                var offset = along * ((-length / 2) + 0.45f + (i * (length - 0.9f) / 6));
                var shape = i % 2 == 0 ? MeshShape.RoundedBox : MeshShape.Cylinder;
                // Colours repeat in order, so three of them give 0, 1, 2, 0, 1, 2, 0. The array
                // must not be empty, as the remainder would then divide by zero.
                props.Scene.Shape("Goods", section, shape, new Vector3(0.45f, 0.5f, 0.45f), at + offset + new Vector3(0, size.Y + 0.25f, 0), SceneKit.Paint(goods[i % goods.Length]));
            }
        }

        props.Scene.Shape("Sign", section, MeshShape.RoundedBox, new Vector3(2.4f, 0.7f, 0.1f), new Vector3(0, 3.3f, 0), new Material(floor) { EmissionColor = floor * new Color(0.3f, 0.3f, 0.3f) });
        // The cord runs from 3.6 to 4.2, and its lower end dips 0.05 into the sign so no gap
        // shows.
        props.Scene.Shape("SignCord", section, MeshShape.Cylinder, new Vector3(0.03f, 0.6f, 0.03f), new Vector3(0, 3.9f, 0), SceneKit.Paint(Palette.Ink));
    }

    private void CarPark(SceneObject market)
    {
        var (west, east) = TownLayout.MarketEntrance;
        var south = TownLayout.StreetZ - TownLayout.RoadHalfWidth - TownLayout.PavementWidth;
        props.Floor("CarPark", market, new Vector2(Min.X, Max.Y + 1.5f), new Vector2(east + 4f, south), SceneKit.Paint(Color.FromHex("#5A5760")), lift: 0.015f);
        props.Floor("Forecourt", market, new Vector2(Min.X, Max.Y), new Vector2(Max.X, Max.Y + 1.5f), SceneKit.Paint(Color.FromHex("#D8D2C8")), lift: 0.02f);
        var paint = new Material(Palette.White) { EmissionColor = Color.FromHex("#303030") };
        // Lines start 1 inside the west edge and stop at least 2 before the entrance's west side,
        // keeping the way in unmarked. If that stretch is too short, none are drawn.
        for (var x = Min.X + 1; x <= west - 2; x += 3.2f)
        {
            props.Scene.Shape("BayLine", market, MeshShape.Box, new Vector3(0.12f, 0.01f, 4.5f), new Vector3(x, 0.03f, Max.Y + 4f), paint);
        }

        for (var i = 0; i < 3; i++)
        {
            // The cages are 0.6 wide but only 0.5 apart, so they overlap by 0.1 and look pushed
            // together in a row.
            var trolley = props.Scene.Node("Trolley", market, new Vector3(TownLayout.MarketX + 8f + (i * 0.5f), 0, Max.Y + 2.2f));
            props.Scene.Shape("Cage", trolley, MeshShape.Box, new Vector3(0.6f, 0.5f, 0.9f), new Vector3(0, 0.7f, 0), SceneKit.Paint(Color.FromHex("#C8CCD2")));
        }
    }
}

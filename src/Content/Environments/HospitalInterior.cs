/*
 * Furnishes the hospital's inside under one node: the reception, the waiting chairs and the
 * doctor's room. It makes no outer walls, so its pieces must fit the footprint that
 * HospitalExterior uses. Places come from TownLayout points plus fixed offsets, and Build returns
 * the root once the three steps have run. The steps share only that root and the constants, so
 * none relies on another's result.
 */
using System.Numerics;
using Homeday.Content.Building;
using Homeday.Content.Characters;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Environments;

/// <summary>
/// Inside the hospital: a reception desk with a nurse facing the sliding door, a row of waiting
/// chairs, and at the back the doctor's room (desk, examination bed, the doctor in a white coat)
/// behind a wall with an open doorway.
/// </summary>
public sealed class HospitalInterior(Props props, CharacterFactory characters)
{
    public const float RoomWallZ = -62f;
    /// <summary>
    /// The room's west side and its doorway centre are both measured from HospitalX, so they move
    /// with the building, while RoomWallZ is a fixed world z.
    /// </summary>
    private const float RoomWest = TownLayout.HospitalX - 1f;
    private const float RoomDoorX = TownLayout.HospitalX + 1.5f;

    /// <summary>Where the doctor stands, facing the doorway of the room.</summary>
    public static Vector3 DoctorAt => TownLayout.DoctorsRoom + new Vector3(2.5f, 0, -3f);

    public SceneObject Build(SceneObject parent)
    {
        var inside = props.Scene.Node("hospital_interior", parent);
        Reception(inside);
        WaitingChairs(inside);
        DoctorsRoom(inside);
        return inside;
    }

    private void Reception(SceneObject inside)
    {
        // The desk stands 5 west of the Reception point, which leaves that point itself free of
        // it.
        var at = TownLayout.Reception + new Vector3(-5f, 0, 0);
        props.Solid("ReceptionDesk", inside, MeshShape.RoundedBox, new Vector3(4f, 1.1f, 0.9f), at + new Vector3(0, 0.55f, 0), SceneKit.Paint(Palette.SoftBlue));
        props.Scene.Shape("DeskTop", inside, MeshShape.Box, new Vector3(4.2f, 0.08f, 1.1f), at + new Vector3(0, 1.14f, 0), SceneKit.Paint(Palette.White));
        // The nurse stands 0.75 behind the desk's back edge and is given no rotation, so facing
        // the door relies on the figure's own forward direction.
        characters.Parent("Nurse", inside, at + new Vector3(0, 0, -1.2f), SceneKit.Paint(Palette.Mint), SceneKit.Paint(Palette.Mint));
        props.Scene.Shape("Screen", inside, MeshShape.Box, new Vector3(0.6f, 0.4f, 0.05f), at + new Vector3(1f, 1.4f, -0.2f), SceneKit.Paint(Palette.Ink));
    }

    private void WaitingChairs(SceneObject inside)
    {
        var seat = SceneKit.Paint(Palette.Coral);
        for (var i = 0; i < 5; i++)
        {
            // Seats are 0.9 wide and set 1.1 apart, leaving gaps of 0.2. The five run from 12 to
            // 7.6 west of HospitalX, with their backs on the side away from the street.
            var at = new Vector3(TownLayout.HospitalX - 12f + (i * 1.1f), 0, -60.5f);
            props.Solid("WaitingChair", inside, MeshShape.RoundedBox, new Vector3(0.9f, 0.5f, 0.8f), at + new Vector3(0, 0.25f, 0), seat);
            props.Scene.Shape("ChairBack", inside, MeshShape.RoundedBox, new Vector3(0.9f, 0.7f, 0.15f), at + new Vector3(0, 0.8f, -0.35f), seat);
        }
    }

    /// <summary>The doctor's room fills the back east corner; its wall has an open doorway near the reception.</summary>
    private void DoctorsRoom(SceneObject inside)
    {
        var wall = SceneKit.Paint(Color.FromHex("#E6EEF2"));
        // This repeats the exterior's east edge (HospitalX + 12), as -72 below repeats its back
        // edge. Change them together or the room will no longer fill the corner.
        var east = TownLayout.HospitalX + 12f;
        // Stopping 0.8 short of RoomDoorX here and starting 0.8 past it in the next wall leaves a
        // doorway 1.6 wide, from HospitalX + 0.7 to HospitalX + 2.3.
        props.Wall("RoomWallWest", inside, new Vector2(RoomWest, RoomWallZ), new Vector2(RoomDoorX - 0.8f, RoomWallZ), 3f, wall);
        props.Wall("RoomWallEast", inside, new Vector2(RoomDoorX + 0.8f, RoomWallZ), new Vector2(east, RoomWallZ), 3f, wall);
        props.Wall("RoomSide", inside, new Vector2(RoomWest, RoomWallZ), new Vector2(RoomWest, -72f), 3f, wall);
        props.Floor("RoomFloor", inside, new Vector2(RoomWest, -72f), new Vector2(east, RoomWallZ), SceneKit.Paint(Color.FromHex("#D8ECF4")), lift: 0.04f);
        var desk = TownLayout.DoctorsRoom + new Vector3(3f, 0, -5f);
        props.Solid("DoctorDesk", inside, MeshShape.RoundedBox, new Vector3(2.2f, 0.8f, 1f), desk + new Vector3(0, 0.4f, 0), SceneKit.Paint(Palette.Wood));
        props.Solid("ExamBed", inside, MeshShape.RoundedBox, new Vector3(1f, 0.7f, 2.2f), TownLayout.DoctorsRoom + new Vector3(-3f, 0.35f, -3f), SceneKit.Paint(Palette.White));
        props.Scene.Shape("Pillow", inside, MeshShape.RoundedBox, new Vector3(0.8f, 0.15f, 0.4f), TownLayout.DoctorsRoom + new Vector3(-3f, 0.78f, -3.8f), SceneKit.Paint(Palette.SoftBlue));
        var doctor = characters.Parent("Doctor", inside, DoctorAt, SceneKit.Paint(Palette.White), SceneKit.Paint(Palette.SoftBlue));
        // A turn of -0.6 radians, about 34 degrees, swings a figure that faces +z towards -x, the
        // west.
        doctor.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -0.6f);
    }
}

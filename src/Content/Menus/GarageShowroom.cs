using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Menus;

/// <summary>What the vehicle screen works on in 3D: the showroom, each vehicle's engine object and paint, the two backdrops and their skies.</summary>
public sealed record GarageShowroom(
    SceneObject Root,
    SceneObject Camera,
    SceneObject[] Engines,
    Material[] Paints,
    SceneObject City,
    SceneObject Mountains,
    SkyMaterial CitySky,
    SkyMaterial MountainSky);

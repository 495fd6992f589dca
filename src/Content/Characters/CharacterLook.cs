using Homeday.Engine.Rendering;

namespace Homeday.Content.Characters;

/// <summary>
/// What a character wears. The materials are used by reference, so a change to one (the outfit
/// screen swapping a main texture) shows on every character that wears it. Skin and eyes default to
/// the ones every other character shares.
/// </summary>
public sealed record CharacterLook(Material Top, Material Bottom, Material Hair, CharacterHair HairStyle, Material Shoes, Material? Skin = null, Material? Eyes = null);

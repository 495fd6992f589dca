using Homeday.Engine.Rendering;

namespace Homeday.Content.Assets;

/// <summary>
/// One family member's shared skin, eye and hair materials. The menu's models and the levels'
/// models wear the same objects, so a look chosen on the family screen shows everywhere.
/// </summary>
public sealed record AppearanceMaterials(Material Skin, Material Eyes, Material Hair);

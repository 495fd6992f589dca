using Homeday.Content.Assets;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Menus;

/// <summary>
/// One family member on the carousel: the model, the texts of its information screen, its shared
/// appearance materials, and the clothes material the Clothes tab changes (none for the little ones).
/// </summary>
public sealed record FamilyMember(string Name, string Role, string Line, SceneObject Model, AppearanceMaterials Looks, Material? Clothes, IReadOnlyList<ProceduralTexture> ClothesOptions);

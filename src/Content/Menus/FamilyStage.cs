using Homeday.Engine.Scenes;
using Homeday.Game.menus;

namespace Homeday.Content.Menus;

/// <summary>The carousel's 3D stage: shown with the family screen; the members in ring order and the ring's positions.</summary>
public sealed record FamilyStage(SceneObject Root, IReadOnlyList<FamilyMember> Members, TransitionTween[] Positions);

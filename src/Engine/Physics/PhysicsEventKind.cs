/*
 * Tells PhysicsEvent callbacks apart: triggers report enter, stay and exit, contacts only enter.
 */
namespace Homeday.Engine.Physics;

internal enum PhysicsEventKind
{
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    ContactEnter,
}

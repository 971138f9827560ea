/*
 * Combinable flags, one bit per callback, so a single value can hold the set that a component type
 * overrides.
 */
namespace Strelvora.Engine;

[Flags]
enum Callbacks
{
    FirstFrame = 1 << 0,
    Step = 1 << 1,
    Update = 1 << 2,
    Pose = 1 << 3,
    AfterUpdate = 1 << 4,
    Create = 1 << 5,
    Enable = 1 << 6,
    Disable = 1 << 7,
    Destroy = 1 << 8,
    HierarchyChanged = 1 << 9,
    AppPause = 1 << 10,
    AppResume = 1 << 11,
    AppQuit = 1 << 12,
    Input = 1 << 13,
}

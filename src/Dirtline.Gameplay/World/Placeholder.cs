/*
 * Declares an empty static class, with no state and no behaviour.
 */
namespace Dirtline.Gameplay.World;

static class Placeholder;

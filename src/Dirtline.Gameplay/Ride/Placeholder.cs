/*
 * Declares an empty static class, with no members and no behaviour.
 */
namespace Dirtline.Gameplay.Ride;

static class Placeholder;

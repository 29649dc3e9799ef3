/*
 * Declares an empty static class, with no members and no behaviour.
 */
namespace Dirtline.Gameplay.Frontend;

static class Placeholder;

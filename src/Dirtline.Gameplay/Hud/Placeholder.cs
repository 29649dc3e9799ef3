/*
 * Declares one static class with no members and no behaviour.
 */
namespace Dirtline.Gameplay.Hud;

static class Placeholder;

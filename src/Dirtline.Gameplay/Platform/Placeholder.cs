/*
 * Declares a single empty static class that holds no state and does no work.
 */
namespace Dirtline.Gameplay.Platform;

static class Placeholder;

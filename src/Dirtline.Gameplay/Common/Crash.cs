namespace Dirtline.Gameplay.Common;

/// <summary>Which part of the rider or the bike hit.</summary>
public enum CrashType { none, frontwheel, backwheel, handlebars, frame, feet, general, head }

/// <summary>What it hit.</summary>
public enum CrashSurface { general, grind }

/*
 * Identifies tricks in the trick table, in ridden segments and in challenges, where lines are
 * matched by comparing these values in order. The numbers follow from the position in the list, so
 * a name inserted in alphabetical order shifts each one after it.
 */
namespace Dirtline.Gameplay.Common;

/// <summary>The tricks, in alphabetical order. t1, t2 and t3 name none: scoring counts tricks by difficulty under them.</summary>
public enum TrickID
{
    /// <summary>
    /// backflip is 0, so a TrickID that was left unset reads as backflip, not as none. Code that
    /// means no trick has to say none.
    /// </summary>
    backflip, barspin, bikeflip, bikevarial, bodyvarial, cannonball, cliffhanger, darkside, deadhanger, decade,
    doublebarspin, doublebikeflip, doublebikevarial, doublebodyvarial, doubledecade, doublespecialflip, doublesuperwhip,
    doubletailwhip, feeble, frontflip, icepick, indian,
    insanebarspin, insanebikeflip, insanebikevarial, insanebodyvarial, insanedecade, insanespecialflip, insanesuperwhip,
    insanetailwhip, manual, motowhip, nacnac, nofootcan, nohand1foot, none, nosemanual, nothing, oldschool, oneeighty,
    onefootcan, onehandtable, oppooneeighty, oppothreesixty, pegger, pendulum,
    quadbarspin, quadbikeflip, quadbikevarial, quadbodyvarial, quaddecade, quadspecialflip, quadsuperwhip, quadtailwhip,
    smith, specialflip, suicide, supercannon, supermanseat, superwhip, t1, t2, t3, table, tailwhip, threesixty, tiregrab,
    toboggan, toothpick,
    triplebarspin, triplebikeflip, triplebikevarial, triplebodyvarial, tripledecade, triplespecialflip, triplesuperwhip,
    tripletailwhip, turndown, xup,
}

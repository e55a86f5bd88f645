/*
 * Sorts squadron kinds into overlapping groups by fixed lists, so a kind named in none of them
 * answers false throughout, as AIR_STRIKE does. TAS_DIVE, by contrast, is torpedo bomber, strike
 * plane, second wing and prey at once.
 */
using static Tidewake.Game.Battle.PlaneAIType;

namespace Tidewake.Game.Battle;

public static class PlaneAITypeExtensions
{
    extension(PlaneAIType type)
    {
        public bool IsBomber => type is BOMBER or TAS_BOMBER;
        public bool IsTorpedoBomber => type is DIVE or TAS_DIVE;
        public bool IsStrikePlane => type.IsBomber || type.IsTorpedoBomber;
        public bool IsFighter => type is FIGHTER or SEA_FIGHTER;
        public bool IsSecondWing => type is TAS_BOMBER or TAS_DIVE;

        /// <summary>Fighters can hit it, and it does not shoot back.</summary>
        public bool IsPrey => type.IsStrikePlane || type == SEA_SCOUT;
    }
}

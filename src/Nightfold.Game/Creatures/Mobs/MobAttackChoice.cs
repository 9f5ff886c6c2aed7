/*
 * Draws the next attack for MobAttack.Chase by weighted chance. Attacks that are switched off or
 * impossible at the moment stay in the list with a weight of 0, and when nothing can be chosen the
 * answer is None, which makes Chase abort.
 */
using static Nightfold.Game.MobAI;

namespace Nightfold.Game;

/// <summary>The attacks that a mob knows, and how fond it is of each.</summary>
public sealed class MobAttackChoice
{
    public bool supportsCartSteal = true, supportsResourceSteal = true, supportsPlayerStun = true, supportsRamAttack = true;
    /// <summary>
    /// Only the proportions count: with all five possible the weights add up to 11, so stealing the
    /// cart has 3 chances in 11, about 27%.
    /// </summary>
    public float cartStealWeight = 3, resourceStealWeight = 2.5f, stunWeight = 2, ramPlayerWeight = 1.5f, ramCartWeight = 2;

    internal void ApplyLimits()
    {
        (cartStealWeight, resourceStealWeight) = (MathF.Max(0, cartStealWeight), MathF.Max(0, resourceStealWeight));
        (stunWeight, ramPlayerWeight, ramCartWeight) = (MathF.Max(0, stunWeight), MathF.Max(0, ramPlayerWeight), MathF.Max(0, ramCartWeight));
    }

    internal MobAttackType Draw(MobAI mob, MobTargetContext context)
    {
        bool hasCart = context.Cart is not null;
        ReadOnlySpan<WeightedAttack> options =
        [
            new(MobAttackType.StealCart, supportsCartSteal && context.CanMobTakeCart(mob) ? cartStealWeight : 0),
            new(MobAttackType.StealResource, supportsResourceSteal && hasCart && context.CartHasResources ? resourceStealWeight : 0),
            new(MobAttackType.StunPlayer, supportsPlayerStun && context.CanStunPlayer ? stunWeight : 0),
            new(MobAttackType.RamPlayer, supportsRamAttack && !context.IsPlayerStunned ? ramPlayerWeight : 0),
            new(MobAttackType.RamCart, supportsRamAttack && hasCart ? ramCartWeight : 0),
        ];

        // Kept in the same order as the options, because the index drawn from one is used to read
        // the other.
        Span<float> weights = stackalloc float[options.Length];
        for (int i = 0; i < options.Length; i++)
            weights[i] = options[i].weight;
        return Rng.Weighted(weights) is >= 0 and var chosen ? options[chosen].attack : MobAttackType.None;
    }
}

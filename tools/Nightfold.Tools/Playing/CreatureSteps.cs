using static Nightfold.Game.MobAI;

namespace Nightfold.Tools;

/// <summary>Meeting the forest's creatures, and being rid of them.</summary>
public static class CreatureSteps
{
    extension(Pilot pilot)
    {
        public KolobokSpawner BunSpawner => pilot.Simulation.Scene.Require<KolobokSpawner>();
        public RabbitWaveSpawner RabbitWaves => pilot.Simulation.Scene.Require<RabbitWaveSpawner>();

        /// <summary>Not play but a short cut: no bun, rabbit or mob stirs for the rest of the scene.</summary>
        public Pilot BanishCreatures()
        {
            pilot.BunSpawner.Enabled = false;
            pilot.BunSpawner.activeKolobok?.Object.Destroy();
            pilot.RabbitWaves.SetSpawningEnabled(false);
            pilot.RabbitWaves.DestroyAllRabbits();
            foreach (var mob in Scene.FindAll<MobAI>())
                mob.Object.SetActive(false);
            return pilot;
        }

        /// <summary>Not play but a short cut: starts a bun at the cart from a given place.</summary>
        public KolobokAI SendBun(Vector3 place)
        {
            var bun = BunTemplate.Bun.Spawn(place, Quaternion.Identity).Require<KolobokAI>();
            bun.Initialize(pilot.Forester, pilot.Forester.cartObject!.Transform, pilot.Cart);
            return bun;
        }

        /// <summary>Not play but a short cut: a mob that knows a single attack, and makes it at once and only once.</summary>
        public MobAI SendMob(MobAttackType attack, Vector3 place)
        {
            var context = pilot.Simulation.Scene.Require<MobTargetContext>();
            var mob = RaccoonTemplate.Add(context.Object, place, context);
            var choice = mob.choice;
            (choice.cartStealWeight, choice.resourceStealWeight) = (Weight(MobAttackType.StealCart), Weight(MobAttackType.StealResource));
            (choice.stunWeight, choice.ramPlayerWeight) = (Weight(MobAttackType.StunPlayer), Weight(MobAttackType.RamPlayer));
            choice.ramCartWeight = Weight(MobAttackType.RamCart);

            // It draws its first cooldown as it starts.
            mob.attack.minAttackCooldown = mob.attack.maxAttackCooldown = 0;
            pilot.Step();
            mob.attack.minAttackCooldown = mob.attack.maxAttackCooldown = float.MaxValue;
            return mob;

            float Weight(MobAttackType type) => type == attack ? 1 : 0;
        }

        /// <summary>Puts the cart down, runs at a creature and swings until that has had its effect; false if the seconds run out first.</summary>
        public bool Swat(Component creature, Func<bool> done, float seconds = 15)
        {
            const float Reach = 1.9f;
            pilot.LeaveCart();
            using var thumbs = new Thumbs(pilot);
            for (float end = Time.Now + seconds; !done() && creature.IsAlive() && Time.Now < end;)
            {
                if (pilot.TryUntil(() => !creature.IsAlive() || Way().Length() < Reach, 0.5f, () => pilot.HeadFor(thumbs, creature.Transform.Position)))
                    pilot.SwingUntil(() => done() || !creature.IsAlive() || Follow(), seconds: 0.7f);
            }

            return done();

            Vector3 Way() => (creature.Transform.Position - pilot.Body.Position).Flat();

            bool Follow()
            {
                thumbs.Push(Way());
                return false;
            }
        }

        /// <summary>Sends every rabbit flying that has come near. The cart is left standing if there was one.</summary>
        public void FendOffRabbits(float within = 4)
        {
            for (int tries = 0; tries < 10 && pilot.NearestRabbit(within) is { } rabbit; tries++)
                pilot.Swat(rabbit, () => rabbit.IsKnockedOut, seconds: 5);
        }

        /// <summary>Of those that are still on their feet.</summary>
        public RabbitAI? NearestRabbit(float within)
        {
            return Scene.FindAll<RabbitAI>().Where(rabbit => !rabbit.IsKnockedOut && Distance(rabbit) <= within).MinBy(Distance);

            float Distance(RabbitAI rabbit) => Vector3.Distance(rabbit.Transform.Position, pilot.Body.Position);
        }
    }
}

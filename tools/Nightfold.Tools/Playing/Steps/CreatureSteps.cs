namespace Nightfold.Tools;

/// <summary>Driving the forest's creatures off with the mallet.</summary>
public static class CreatureSteps
{
    extension(Pilot pilot)
    {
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

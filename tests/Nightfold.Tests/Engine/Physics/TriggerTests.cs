/*
 * Checks which trigger and contact events components receive, how often and in what order. A
 * Listener on an object writes down each event as a word, and Take hands the words over and
 * empties the list, so a test compares what was heard since the last look. Events arrive while Run
 * steps the simulation, not when a collider is changed.
 */
namespace Nightfold.Tests;

public sealed class TriggerTests : PhysicsSandbox
{
    [Fact]
    public void BothSidesHearOfEnteringStayingAndLeaving()
    {
        AddTerrain();
        // With a unit box and a ball of radius 0.5 the bounding boxes overlap here, but the ball
        // is 0.64 from the box's corner, so nothing may be reported.
        Collider zone = Place(new BoxCollider { IsTrigger = true }, Vector3.Zero), ball = Place(new SphereCollider(), new(0.95f, 0.95f, 0));
        Listener zoneHeard = zone.Object.Add<Listener>(), ballHeard = ball.Object.Add<Listener>();

        Expect("", () => { });
        // Entering and the first stay belong to the same step.
        Expect("enter stay", () => ball.Transform.Position = new(0.9f, 0, 0));
        Expect("stay", () => { });
        // Both assignments happen before the step, left to right, so switching off and on again
        // within a frame still counts as leaving and entering.
        Expect("exit enter stay", () => (zone.Enabled, zone.Enabled) = (false, true));
        Expect("exit enter stay", () => (ball.Enabled, ball.Enabled) = (false, true));
        Expect("exit", () => Physics.IgnoreCollision(ball, zone));
        // The two colliders are given in the other order, which must make no difference.
        Expect("enter stay", () => Physics.IgnoreCollision(zone, ball, false));
        Expect("exit", () => zone.Transform.Position = new(-1, 0, 0));

        void Expect(string events, Action change)
        {
            change();
            Run(FrameClock.PhysicsStep);
            Assert.Equal((events, events), (zoneHeard.Take(), ballHeard.Take()));
        }
    }

    [Fact]
    public void AGrowingTriggerReportsEachThingOnceEvenIfThatDestroysIt()
    {
        var trunks = Enumerable.Range(1, 200).Select(i => Place(new CapsuleCollider(), Rng.Heading * i / 2)).ToArray();
        var wave = Place(new SphereCollider { IsTrigger = true, Radius = 1 }, Vector3.Zero);
        var met = new List<Collider>();
        // Destroying the other collider inside the callback changes the scene while the step is
        // still reporting.
        wave.Object.Add(new Listener { Entered = other => { met.Add(other); other.Object.Destroy(); } });

        Run(0.7f, () => wave.Transform.LocalScale += new Vector3(2.01f));

        // Trunk i stands i / 2 from the middle, so the wave has reached the one at 71.5 and not
        // the one at 72. Sorting by serial number puts them back in the order they were made, and
        // a trunk reported twice would make the lists differ.
        Assert.Equal(trunks[..143], met.OrderBy(trunk => trunk.Serial));
    }

    [Fact]
    public void ALandingIsOneContactForBoth()
    {
        var floorHeard = AddBox(Vectors.Down, new(9, 2, 9)).Object.Add<Listener>();
        var crateHeard = AddCrate(Vectors.Up).Object.Add<Listener>();

        Run(2);

        // The crate lies on the floor for most of the two seconds, yet each side hears a single
        // contact. Each gets the normal from its own view, upwards for the crate and downwards for
        // the floor.
        Assert.Equal(("contact from above", "contact from below"), (floorHeard.Take(), crateHeard.Take()));
    }

    private sealed class Listener : Component
    {
        private readonly List<string> heard = [];

        public Action<Collider>? Entered { get; init; }

        public string Take()
        {
            string all = string.Join(' ', heard);
            heard.Clear();
            return all;
        }

        protected override void OnTriggerEnter(Collider other)
        {
            heard.Add("enter");
            Entered?.Invoke(other);
        }

        protected override void OnTriggerStay(Collider other) => heard.Add("stay");

        protected override void OnTriggerExit(Collider other) => heard.Add("exit");

        protected override void OnContact(Contact contact) => heard.Add(contact.Normal.Y > 0 ? "contact from below" : "contact from above");
    }
}

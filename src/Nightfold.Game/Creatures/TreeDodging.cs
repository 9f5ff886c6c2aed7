/*
 * Pushes a moving navigation agent sideways round trees that its path does not know of. Each Steer
 * call sweeps a sphere along the agent's way; when that meets a tree, two shorter sweeps to left
 * and right help choose a side, and the agent is moved that way for the frame. The tree and side
 * are remembered between calls, so agents must not share an instance.
 */
namespace Nightfold.Game;

/// <summary>Trees are no part of the walkable area, so whoever would rather not run through one feels ahead and steps aside.</summary>
public sealed class TreeDodging
{
    private const float SideProbeShare = 0.8f;

    public bool avoidTreeColliders = true;
    public string treeTag = Tags.Tree;
    public LayerMask treeObstacleMask = LayerMask.All;
    public float treeDetectionDistance = 4.5f;
    public float treeDetectionRadius = 0.65f;
    public float treeProbeHeight = 0.45f;
    /// <summary>Metres a second, sideways.</summary>
    public float treeAvoidanceStrength = 7.5f;
    public float treeSideProbeAngle = 55;
    public float treeAvoidanceSideHoldTime = 0.55f;

    private readonly RayHit[] treeCastHits = new RayHit[24];
    private Collider? avoidedTree;
    private Cooldown sideHold;
    /// <summary>1 is right and -1 is left.</summary>
    private float treeAvoidanceSide;

    internal void ApplyLimits()
    {
        treeDetectionDistance = MathF.Max(0.1f, treeDetectionDistance);
        treeDetectionRadius = MathF.Max(0.05f, treeDetectionRadius);
        treeProbeHeight = MathF.Max(0, treeProbeHeight);
        treeAvoidanceStrength = MathF.Max(0, treeAvoidanceStrength);
        treeSideProbeAngle = Math.Clamp(treeSideProbeAngle, 15, 85);
        treeAvoidanceSideHoldTime = MathF.Max(0, treeAvoidanceSideHoldTime);
    }

    internal void Steer(NavigationAgent? agent)
    {
        if (!avoidTreeColliders || agent is not { IsStopped: false, IsOnArea: true })
            return;

        Vector3 origin = agent.Position + Vectors.Up * treeProbeHeight;
        Vector3 toCorner = Roaming.Heading(agent.Position, agent.SteeringTarget, Vector3.Zero);
        // Takes the velocity the agent wants, or the direction of its next corner when that
        // velocity is under 0.1; with neither, way is zero and nothing is probed.
        Vector3 way = Roaming.Heading(Vector3.Zero, agent.DesiredVelocity, toCorner);
        if (way == Vector3.Zero || Probe(origin, way, treeDetectionDistance) is not { } tree)
            return;

        Vector3 right = Vector3.Cross(Vectors.Up, way);
        // The side is chosen again only for another tree or once the hold has run out, or the
        // agent could waver in front of one trunk.
        if (tree != avoidedTree || sideHold.IsDue)
        {
            bool leftBlocked = IsBlocked(-treeSideProbeAngle), rightBlocked = IsBlocked(treeSideProbeAngle);
            // If just one side is blocked it takes the other; otherwise it turns away from the
            // tree's centre. A dot of -0.2 means the tree is on the left, so it goes right; 0 goes
            // left.
            bool goesRight = leftBlocked != rightBlocked ? leftBlocked : Vector3.Dot(right, tree.Bounds.Center - origin) < 0;
            (avoidedTree, treeAvoidanceSide) = (tree, goesRight ? 1 : -1);
            sideHold.Start(treeAvoidanceSideHoldTime);
        }

        agent.Move(right * (treeAvoidanceSide * treeAvoidanceStrength * Time.Delta));

        bool IsBlocked(float angle) => Probe(origin, Rotations.Yaw(angle).Rotate(way), treeDetectionDistance * SideProbeShare) is not null;
    }

    private Collider? Probe(Vector3 origin, Vector3 way, float distance)
    {
        var ray = new Ray(origin, way);
        int count = Physics.SphereCastAll(ray, treeDetectionRadius, distance, treeObstacleMask, Triggers.Ignore, treeCastHits);
        // The array is reused, so only the first count entries belong to this sweep.
        foreach (var hit in treeCastHits.AsSpan(0, count))
        {
            if (hit.Collider.Transform.IsUnderTag(treeTag))
                return hit.Collider;
        }

        return null;
    }
}

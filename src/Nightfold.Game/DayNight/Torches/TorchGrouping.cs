/*
 * Splits the torches greedily into groups, each with a weighted centre. A group starts from the
 * first torch left and takes in the nearest one within reach until it is full or none is near.
 * Finished groups are then sorted in by weight.
 */
namespace Nightfold.Game;

/// <summary>Gathers torches that stand close together into groups that one light can stand in for.</summary>
internal sealed class TorchGrouping
{
    /// <summary>
    /// Working list, emptied by the loop in Rebuild, so it needs no clearing before the next one.
    /// </summary>
    private readonly List<TorchLightSource> ungrouped = [];

    /// <summary>Heaviest first.</summary>
    public List<GroupData> Groups { get; } = [];

    public void Rebuild(List<TorchLightSource> sources, float radius, int maxTorchesPerGroup)
    {
        Groups.Clear();
        ungrouped.AddRange(sources);
        ungrouped.Reverse();
        while (ungrouped.Count > 0)
        {
            GroupData group = default;
            // The centre shifts with each torch. With radius 6 and equal weights at 0 and 4, the
            // centre is 2, so a torch at 7 still joins.
            for (int next = 0; next >= 0; next = group.Members < maxTorchesPerGroup ? Nearest(group.Center, radius) : -1)
            {
                group = group.With(ungrouped[next]);
                ungrouped.RemoveAt(next);
            }

            Insert(group);
        }
    }

    private int Nearest(Vector3 center, float radius)
    {
        (int Index, float Distance) best = (-1, float.PositiveInfinity);
        for (int i = 0; i < ungrouped.Count; i++)
        {
            float distance = Vector3.Distance(ungrouped[i].Position, center);
            if (distance <= radius && distance < best.Distance)
                best = (i, distance);
        }

        return best.Index;
    }

    // Equal groups keep their order, so that lights do not hop between them from one rebuild to the next.
    private void Insert(GroupData group)
    {
        int place = Groups.Count;
        while (place > 0 && Groups[place - 1].TotalWeight < group.TotalWeight)
            place--;
        Groups.Insert(place, group);
    }

    internal readonly record struct GroupData(int Members, Vector3 Center, float TotalWeight)
    {
        public GroupData With(TorchLightSource torch)
        {
            // The minimum keeps the divisor above zero, even for the first torch of an empty
            // group.
            float weight = MathF.Max(TorchLightSource.MinWeight, torch.lightWeight);
            return new(Members + 1, (Center * TotalWeight + torch.Position * weight) / (TotalWeight + weight), TotalWeight + weight);
        }
    }
}

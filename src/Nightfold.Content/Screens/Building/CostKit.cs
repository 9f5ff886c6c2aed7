/*
 * Turns a row into a price display, with one icon-and-count slot for each kind of resource.
 */
namespace Nightfold.Content;

public static class CostKit
{
    /// <summary>No price names more kinds than there are.</summary>
    public static CostDisplay Costs(this IUiElement row, float iconSize) => new()
    {
        costSlots = [.. Enumerable.Range(0, ResourceKind.Count).Select(_ => row.IconCount(size: iconSize)).Select(Slot)],
        resourceIcons = Icons.Resources,
        enoughColor = Theme.Cream,
        missingColor = Theme.Missing,
    };

    private static CostUI Slot((SceneObject Root, Image Icon, Label Count) parts)
    {
        // Slots start switched off, so none shows an empty icon before it is filled.
        parts.Root.SetActive(false);
        return new(parts.Root, parts.Icon, parts.Count);
    }
}

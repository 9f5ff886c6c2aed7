/*
 * Turns the parsed JSON of a checkpoint into SaveData, one small method for each kind of record.
 * CheckpointFormat.Read calls Save with the root element; each method hands its element and path
 * to CheckpointRecord.Read, which looks up the fields and reports leftover keys. Paths grow on the
 * way down, so a complaint can name buildings[3].position.x. Wrong kinds of value throw a
 * JsonException, while gaps that can be filled only go to note. Ranges of poses and scales are not
 * judged here but afterwards, in CheckpointFormat.
 */
using System.Text.Json;
using static Nightfold.Game.CheckpointRecord;

namespace Nightfold.Game;

/// <summary>
/// Makes the records of a checkpoint out of its JSON. A field left out takes what a newly placed piece would have, or refuses the
/// file where nothing sensible can stand in for it (where a piece stands, what it is); either way the log says which field.
/// </summary>
internal sealed class CheckpointReader(Action<string> note)
{
    public SaveData Save(JsonElement value)
    {
        // The root has an empty path, so its fields are named without a leading dot.
        var save = Read(value, "", note, file => new SaveData
        {
            version = file.Optional(nameof(SaveData.version), WholeNumber, NightCheckpointSaveManager.CurrentSaveVersion, "1"),
            checkpointHour = file.Optional(nameof(SaveData.checkpointHour), Number, 0, "0, so that the night starts at the usual hour"),
            buildings = file.Optional(nameof(SaveData.buildings), ListOf(Building), [], "nothing built"),
            roofs = file.Optional(nameof(SaveData.roofs), ListOf(Roof), [], "no roofs"),
            miniInventory = file.Optional(nameof(SaveData.miniInventory), ListOf(Slot), [], "no pieces in hand"),
            cartResources = file.Optional(nameof(SaveData.cartResources), ListOf(Count), [], "an empty cart"),
            storageResources = file.Optional(nameof(SaveData.storageResources), ListOf(Count), [], "an empty storage"),
            player = file.Optional(nameof(SaveData.player), Player, null, "the hero where the level puts it"),
        });
        // Has to wait until the whole file is read, since supports and roofs refer to pieces by
        // their place in the finished buildings array.
        NoteDanglingIndices(save);
        return save;
    }

    // The restore passes over an index that leads nowhere, as it must for a piece whose recipe is gone; here it is said.
    private void NoteDanglingIndices(SaveData save)
    {
        // With three buildings, 0 to 2 lead somewhere; -1 and 3 do not.
        bool LeadsNowhere(int index) => index < 0 || index >= save.buildings.Length;

        foreach (var (index, piece) in save.buildings.Index())
        {
            // -1 is the regular value for a piece without a support, so it passes without a word.
            // Other bad indices are only reported: the record keeps them, and CheckpointWorld
            // finds no piece there.
            if (piece.supportIndex != -1 && LeadsNowhere(piece.supportIndex))
                note($"{Item(nameof(SaveData.buildings), index)}.supportIndex leads to no piece, and is taken as -1, standing by itself.");
        }

        foreach (var (index, roof) in save.roofs.Index())
        {
            // One note for a roof, however many of its indices are bad. Here -1 counts as bad too,
            // because a covered floor has to be a piece.
            if ((roof.coveredFloorIndices ?? []).Any(LeadsNowhere))
                note($"{Item(nameof(SaveData.roofs), index)}.coveredFloorIndices lead to no piece in places, which the roof passes over.");
        }
    }

    // Nothing can be held fewer than none times.
    private int Count(JsonElement value, string path)
    {
        // Refuses the file for a fraction such as 2.5, whereas 3.0 is read as 3 and -4 goes on to
        // become 0.
        int count = WholeNumber(value, path);
        if (count < 0)
            note(FormattableString.Invariant($"{path} is {count}, fewer than none, and is taken as 0."));
        return Math.Max(0, count);
    }

    /// <summary>
    /// What the piece is and where it stands must be given; the rest falls back to a new piece,
    /// standing by itself. Fields are read in the order of the arguments, so the notes come in that
    /// order as well.
    /// </summary>
    private BuildingSaveData Building(JsonElement value, string path) => Read(value, path, note, piece => new BuildingSaveData(
        piece.Required(nameof(BuildingSaveData.recipeID), Text),
        piece.Required(nameof(BuildingSaveData.position), Vector),
        piece.Required(nameof(BuildingSaveData.rotation), Rotation),
        piece.Optional(nameof(BuildingSaveData.durability), Number, CheckpointFormat.FullDurability, "the full durability of a new piece"),
        piece.Optional(nameof(BuildingSaveData.supportIndex), WholeNumber, -1, "-1, standing by itself"),
        piece.Optional(nameof(BuildingSaveData.hasDoorState), YesOrNo, false, "false, with any door as built"),
        piece.Optional(nameof(BuildingSaveData.doorOpen), YesOrNo, false, "false, shut")));

    /// <summary>
    /// The scale is read like any vector; that its sides are above zero is checked later by
    /// CheckpointFormat.
    /// </summary>
    private RoofSaveData Roof(JsonElement value, string path) => Read(value, path, note, roof => new RoofSaveData(
        roof.Required(nameof(RoofSaveData.position), Vector),
        roof.Required(nameof(RoofSaveData.rotation), Rotation),
        roof.Required(nameof(RoofSaveData.localScale), Vector),
        roof.Optional(nameof(RoofSaveData.coveredFloorIndices), ListOf(WholeNumber), [], "covering no floor"),
        roof.Optional(nameof(RoofSaveData.paidCosts), ListOf(Cost), [], "nothing paid for it")));

    /// <summary>
    /// Within a cost nothing is optional: a cost without its amount refuses the whole file, though
    /// a roof may leave out the list. Only the amount goes through Count, so a negative resourceID
    /// is kept as it is.
    /// </summary>
    private ResourceCostSaveData Cost(JsonElement value, string path) => Read(value, path, note, cost => new ResourceCostSaveData(
        cost.Required(nameof(ResourceCostSaveData.resourceID), WholeNumber),
        cost.Required(nameof(ResourceCostSaveData.amount), Count)));

    /// <summary>
    /// Empty braces make an empty slot, which keeps the later slots at their places. A bare null in
    /// the list refuses the file, since a record has to be an object.
    /// </summary>
    private MiniSlotSaveData? Slot(JsonElement value, string path) => Read(value, path, note, slot => new MiniSlotSaveData(
        slot.Optional(nameof(MiniSlotSaveData.recipeID), Text, "", "an empty slot"),
        slot.Optional(nameof(MiniSlotSaveData.amount), Count, 0, "0")));

    /// <summary>
    /// The hero as a whole may be left out, but once given needs all three fields.
    /// </summary>
    private PlayerSaveData? Player(JsonElement value, string path) => Read(value, path, note, hero => new PlayerSaveData(
        hero.Required(nameof(PlayerSaveData.firstPerson), YesOrNo),
        hero.Required(nameof(PlayerSaveData.position), Vector),
        hero.Required(nameof(PlayerSaveData.rotation), Rotation)));

    /// <summary>
    /// Serves positions and scales alike. A missing axis refuses the file, as no number could be
    /// guessed for it.
    /// </summary>
    private Vector3 Vector(JsonElement value, string path) => Read(value, path, note, xyz =>
        new Vector3(xyz.Required("x", Number), xyz.Required("y", Number), xyz.Required("z", Number)));

    /// <summary>
    /// Takes the four numbers as written, without bringing them to length 1. CheckpointFormat then
    /// refuses lengths near zero or far too great, and CheckpointWorld normalizes those of pieces
    /// and roofs: 0, 0, 0, 2 is accepted and becomes 0, 0, 0, 1.
    /// </summary>
    private Quaternion Rotation(JsonElement value, string path) => Read(value, path, note, xyzw =>
        new Quaternion(xyzw.Required("x", Number), xyzw.Required("y", Number), xyzw.Required("z", Number), xyzw.Required("w", Number)));
}

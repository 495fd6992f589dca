/*
 * Looks up the task and hint texts of a level in four constant tables, two per mode, and hands
 * them out as new lists. Wire is the way in for a level's task driver: it calls Tasks and Hints,
 * which pick the mode's table through TasksOf or HintsOf and then index it by level. A level's row
 * position is its only key, so the task table and the hint table of a mode must keep the same
 * length and order. Modes count from 1, levels from 0.
 */
using Homeday.Game.level;

namespace Homeday.Content.Levels;

/// <summary>
/// Every level's task list and hint texts, by mode (1 "Family day", 2 "Home and play") and level
/// index. Levels that a scenario ends by itself (driving, tools, quiz, errands) keep no task list and
/// guide the player with hints alone. Each call gives fresh tasks, since a task counts its progress.
/// </summary>
public static class LevelTasks
{
    /// <summary>
    /// Levels without a task list still need their empty row: LevelCount is this table's length,
    /// and dropping a row would shift the later levels onto the wrong tasks. The row at index 2 is
    /// empty, for example, so Tasks(1, 2) gives an empty list, while Tasks(1, 0) gives two tasks
    /// with three and two lines. The inner arrays stay writable despite readonly, which is why
    /// callers get copies.
    /// </summary>
    private static readonly (Task_Type Type, string[] Lines)[][] Mode1Tasks =
    [
        [
            Task(Task_Type.milk_making, "Fetch the baby's bottle", "Make warm milk in the kitchen", "Feed the baby her milk"),
            Task(Task_Type.pacifier, "Wash the pacifier at the sink", "Give the baby her pacifier"),
        ],
        [Task(Task_Type.pick_and_drop_kids_on_cot, "Pick up the sleepy baby", "Carry her to the kids' room", "Lay her gently in the cot")],
        [],
        [],
        [Task(Task_Type.cooking_for_kids, "Follow the footprints to the kitchen", "Cook a steak at the stove", "Serve dinner to the kids")],
        [
            Task(Task_Type.pick_and_drop_cake, "Pick up the birthday cake", "Put the cake on the party table"),
            Task(Task_Type.pick_and_drop_gifts, "Put the red gift on the table", "Put the blue gift on the table", "Put the yellow gift on the table"),
        ],
        [],
        [],
        [
            Task(Task_Type.kids_bath, "Wash her hair with shampoo", "Lather the baby with soap", "Dry her with a soft towel"),
            Task(Task_Type.sleeping_dress, "Fetch the night dress", "Dress the baby for bed"),
        ],
        [],
        [],
        [
            Task(Task_Type.change_clothes, "Pick a clean shirt", "Put the shirt on the baby"),
            Task(Task_Type.story, "Choose a storybook from the shelf", "Sit by the bed and read the story"),
        ],
    ];

    /// <summary>
    /// Only the rows at index 4 and 7 hold a task, one each; the empty rows around them keep those
    /// two in step with the hints.
    /// </summary>
    private static readonly (Task_Type Type, string[] Lines)[][] Mode2Tasks =
    [
        [],
        [],
        [],
        [],
        [Task(Task_Type.find_toys, "Look in the toy box", "Give the baby a toy she likes")],
        [],
        [],
        [Task(Task_Type.swimming, "Splash about in the pool", "Whoosh down the slide", "Have a go on the swing")],
        [],
        [],
        [],
    ];

    /// <summary>
    /// Hints are a flat list per level, not grouped by task, and their number need not equal the
    /// number of sub-tasks. The party level at index 5 has five task lines but three hints, since
    /// its last hint covers all three gifts. Levels with an empty task row still have hints here.
    /// </summary>
    private static readonly string[][] Mode1Hints =
    [
        ["The baby is hungry! Fetch her bottle from the kitchen.", "Warm the milk at the stove.", "Bring the warm milk to the baby.", "Her pacifier fell on the floor: wash it at the sink.", "Give the clean pacifier back to the baby."],
        ["The baby is yawning. Pick her up.", "Carry her to the kids' room.", "Lay her in the cot and let her sleep."],
        ["Fire in the garden! Put on your fire suit.", "Grab the hose and spray the flames.", "The fire is out! Walk to the glowing ring."],
        ["Get in the car: your partner is coming too.", "Drive to the hospital and park in the marked spot.", "Go inside and see the doctor.", "All checked! Walk to the glowing ring."],
        ["The kids are hungry. Follow the footprints to the kitchen.", "Cook a tasty steak at the stove.", "Serve dinner while it is hot."],
        ["It's party time! Pick up the birthday cake.", "Put the cake on the party table.", "Now bring the gifts to the table, one by one."],
        ["Drive to the market.", "Take some cash from the cash machine; the code is on the note.", "Look into the eye scanner to open the door.", "Fill your basket in every section of the shop.", "Shopping done! Walk to the glowing ring."],
        ["Take the hose and water the thirsty plants.", "Now plant the new seedlings in the garden."],
        ["Bath time! Start with the shampoo.", "Now lather her with soap.", "Wrap her in a soft towel.", "Fetch her night dress.", "Dress her for bed."],
        ["Sit with the kids and help with their sums."],
        ["Drive home through the night traffic.", "Pass every checkpoint on the way.", "Stop at the red light and wait for green.", "Home at last! Walk to the glowing ring."],
        ["Time for bed! Pick a clean shirt.", "Put the shirt on the baby.", "Choose a storybook from the shelf.", "Sit by the bed and read them a story."],
    ];

    /// <summary>
    /// Has 11 rows, like this mode's task table; a new level needs a row at the same index in both.
    /// </summary>
    private static readonly string[][] Mode2Hints =
    [
        ["Switch on the vacuum and clean the living room."],
        ["Make breakfast for the family.", "Now wash the dishes at the sink."],
        ["Walk to the piano.", "Play a little tune.", "Lovely music! Walk to the glowing ring."],
        ["Pick up the guitar and play a song."],
        ["The baby is crying. Look in the toy box.", "Give her the toy she likes best."],
        ["Give the baby a gentle massage with oil, lotion and a towel.", "Now stroke her hair softly."],
        ["Pick four things in the online shop.", "Try on the dresses in the shop."],
        ["Splash about in the pool.", "Whoosh down the slide!", "Have a go on the swing."],
        ["Put on the school uniform.", "Help with the picture homework."],
        ["Plough the field, one stage at a time.", "Keep going: the field is nearly done.", "Last stage! Finish the ploughing.", "Walk to the finish spot."],
        ["Turn into a super parent!", "Knock down the three toy robots.", "Hero! Walk to the glowing ring."],
    ];

    /// <summary>The levels of each mode.</summary>
    public static int LevelCount(int mode) => TasksOf(mode).Length;

    /// <summary>Fresh tasks of the level, in order; none for a level that ends without a task list.</summary>
    public static List<Task_Model> Tasks(int mode, int level) =>
        [.. TasksOf(mode)[level].Select(t => new Task_Model { taskType = t.Type, sub_tasks = [.. t.Lines] })];

    /// <summary>The level's hint texts, in the order the hint dialog shows them.</summary>
    public static List<string> Hints(int mode, int level) => [.. HintsOf(mode)[level]];

    /// <summary>Gives a level's task driver its tasks and hint texts.</summary>
    public static void Wire(level_model1 tasks, int mode, int level)
    {
        // Replaces the driver's list with unplayed tasks, so wiring again drops the progress
        // counted in the earlier ones. A bad mode or level throws here, before either list is set.
        tasks.Tasks = Tasks(mode, level);
        // Depends on the hint table having this row too: were it missing, the call would throw
        // after the tasks had already been replaced.
        tasks.taskObjectivetexts = Hints(mode, level);
    }

    /// <summary>
    /// Mode is checked here with a clear message; the level index is not, so a level outside the
    /// table fails with the array's own IndexOutOfRangeException in the caller.
    /// </summary>
    private static (Task_Type Type, string[] Lines)[][] TasksOf(int mode) => mode switch
    {
        1 => Mode1Tasks,
        2 => Mode2Tasks,
        _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, "The game has modes 1 and 2."),
    };

    /// <summary>
    /// Must accept the same modes as TasksOf, because Wire asks both for the same one.
    /// </summary>
    private static string[][] HintsOf(int mode) => mode switch
    {
        1 => Mode1Hints,
        2 => Mode2Hints,
        _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, "The game has modes 1 and 2."),
    };

    /// <summary>
    /// Lets a table row list its lines without spelling out an array; their order becomes the order
    /// of sub_tasks.
    /// </summary>
    private static (Task_Type Type, string[] Lines) Task(Task_Type type, params string[] lines) => (type, lines);
}

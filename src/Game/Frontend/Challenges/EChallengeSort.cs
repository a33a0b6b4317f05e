/*
 * Names the sort rules for the challenge list; NONE keeps its order.
 */
namespace DownTheHatch.Frontend;

public enum EChallengeSort
{
    NONE,
    ALPHABETICAL,
    COMPLETED,
    UNCOMPLETED,
    NEWEST,
    SCAVENGE,
    SURVIVAL,
}

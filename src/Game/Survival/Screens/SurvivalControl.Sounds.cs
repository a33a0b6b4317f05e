/*
 * Keeps one pending sound for the start of the day and one for its end, and passes every request
 * to the matching one. An offer comes with a priority and may be refused, so callers should look
 * at the answer. Both objects live as long as the controller, and saving reads and refills them in
 * place.
 */
namespace DownTheHatch.Survival;

// The sounds with which a day opens and closes. Each setter answers whether its sound was taken.
public sealed partial class SurvivalControl
{
    private readonly PendingSound _startDay = new();
    private readonly PendingSound _endDay = new();

    public bool SetStartDaySound(string soundName, int priority) => _startDay.OfferSound(soundName, priority);

    public bool SetStartDayGroupSound(string groupName, int priority) => _startDay.OfferGroup(groupName, priority);

    public bool SetEndDaySound(string soundName, int priority) => _endDay.OfferSound(soundName, priority);

    public bool SetEndDayGroupSound(string groupName, int priority) => _endDay.OfferGroup(groupName, priority);

    public bool IsStartSound() => _startDay.IsWaiting;

    public bool IsEndSound() => _endDay.IsWaiting;

    public void PlayStartDaySound(bool clear) => _startDay.Play(clear);

    public void PlayEndDaySound(bool clear) => _endDay.Play(clear);
}

namespace Game.Npc;

/// <summary>The occasions on which people speak.</summary>
public enum PhraseType
{
    Greeting,
    Alarm,
    RunOut,
    Attack,
}

/// <summary>A person's voice: a random phrase for the occasion, by chance and never two at once.</summary>
public sealed class TalkingObject : Component
{
    /// <summary>A spoken phrase blocks the voice for this many of its lengths.</summary>
    const float SuccessfulPhraseCooldownCounter = 2;

    /// <summary>The clips for an occasion, and the chance from 0 to 1 that one is spoken.</summary>
    public sealed record Phrase(PhraseType Type, SoundClip[] Clips, float ChanceToProc);

    public Phrase[] Phrases = [];

    float nextAvaibleTalkTime;
    SoundSource audioSource = null!;
    BaseNPC? parentNPC;

    /// <summary>The occasion of the last phrase that was really spoken.</summary>
    public PhraseType? LastSpoken { get; private set; }

    public bool IsGreetingAvaible =>
        (parentNPC ??= GetInParent<BaseNPC>())?.CurrentControllerType == BaseNPC.NPCControllerType.Simple;

    protected override void OnCreate() => audioSource = Require<SoundSource>();

    public void TalkPhraseOfType(PhraseType type)
    {
        if (Time.Now < nextAvaibleTalkTime || PhraseFor(type) is not { Clips.Length: > 0 } phrase)
            return;

        var clip = phrase.Clips[Rng.Range(0, phrase.Clips.Length)];
        var silence = clip.Length;
        if (Rng.Value < phrase.ChanceToProc)
        {
            audioSource.PlayOneShot(clip);
            LastSpoken = type;
            silence *= SuccessfulPhraseCooldownCounter;
        }

        nextAvaibleTalkTime = Time.Now + silence;
    }

    Phrase? PhraseFor(PhraseType type)
    {
        foreach (var phrase in Phrases)
        {
            if (phrase.Type == type)
                return phrase;
        }

        return null;
    }
}

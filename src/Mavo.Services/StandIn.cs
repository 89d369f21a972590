namespace Mavo.Services;

/// <summary>A local stand-in for an outside service: it answers on a later frame, and can be slow or fail.</summary>
public abstract class StandIn
{
    /// <summary>Real seconds that each answer takes; at 0 it comes on the next frame.</summary>
    public float DelaySeconds { get; set; }

    /// <summary>The service is out of order: it does not start, or answers with an error.</summary>
    public bool Fails { get; set; }

    protected void Answer(Action answer)
    {
        var due = Clock.UnscaledTime + DelaySeconds;
        Runtime.Post(Deliver);

        void Deliver()
        {
            if (Clock.UnscaledTime >= due)
            {
                answer();
            }
            else
            {
                Runtime.Post(Deliver);
            }
        }
    }
}

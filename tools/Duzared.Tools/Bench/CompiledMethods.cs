using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Duzared.Tools;

/// <summary>Hears the runtime name each method it compiles, with the thread and the moment, to say what a slow frame compiled.</summary>
internal sealed class CompiledMethods : EventListener
{
    private const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords Compiling = (EventKeywords)0x10;
    private const string JittingStarted = "MethodJittingStarted_V1";

    private readonly ConcurrentQueue<(DateTime At, long Thread, string Name)> _heard = new();

    /// <summary>The methods that a thread began to compile between two moments, by their runtime's clock.</summary>
    public List<string> Between(DateTime start, DateTime end, long thread) =>
        [.. _heard.Where(method => method.Thread == thread && method.At >= start && method.At <= end).Select(method => method.Name)];

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeEvents)
        {
            EnableEvents(source, EventLevel.Verbose, Compiling);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs heard)
    {
        if (heard.EventName == JittingStarted && heard.PayloadNames is { } names && heard.Payload is { } payload)
        {
            var name = $"{payload[names.IndexOf("MethodNamespace")]}.{payload[names.IndexOf("MethodName")]}";
            _heard.Enqueue((heard.TimeStamp.ToUniversalTime(), heard.OSThreadId, name));
        }
    }
}

/*
 * Stands in for the game hub through a runtime proxy. A call on Client lands in Invoke, which
 * notes the method's name and then looks up the answer that a test registered under it.
 */
using System.Reflection;
using Tarnvale.Client.Metagame.Communication;
using Tarnvale.Common.Metagame.Communication;

namespace Tarnvale.Client.Tests.Meta;

/// <summary>A hub that notes every call and answers as the test has told it to. One-way calls need no answer.</summary>
public class ScriptedHub : DispatchProxy
{
    /// <summary>
    /// Keyed by method name alone, so a later answer for the same name replaces the earlier one.
    /// </summary>
    private readonly Dictionary<string, Func<object?[], Task>> answers = [];

    public IGameHubClient Client => (IGameHubClient)this;
    public List<string> Calls { get; } = [];

    public static ScriptedHub New() => (ScriptedHub)Create<IGameHubClient, ScriptedHub>();

    public void Answer<T>(string method, Func<object?[], Task<ResponseOption<T>>> answer) => answers[method] = answer;

    public void Answer(string method, ResponseOption answer) => answers[method] = _ => Task.FromResult(answer);

    /// <summary>
    /// Takes the task itself, so a test can hold a call open and complete it later.
    /// </summary>
    public void Answer(string method, Task<ResponseOption> answer) => answers[method] = _ => answer;

    /// <summary>
    /// The data function runs on each call, so the answer follows state that changes between calls.
    /// </summary>
    public void Succeed<T>(string method, Func<T> data) =>
        Answer(method, _ => Task.FromResult(ResponseOk.CreateOption(data())));

    public void Fail<T>(string method, ApiErrorCode code) =>
        Answer(method, _ => Task.FromResult(ResponseError.CreateOption<T>(code)));

    public int Count(string method) => Calls.Count(call => call == method);

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        Calls.Add(targetMethod!.Name);
        // Only a return type of exactly Task counts as one-way. A method that returns a result and
        // has no answer throws KeyNotFoundException, after the call has been noted.
        return targetMethod.ReturnType == typeof(Task) ? Task.CompletedTask : answers[targetMethod.Name](args!);
    }
}

namespace Tarnvale.Engine.Behaviour.Tasks;

/// <summary>Runs its children in parallel. It fails as soon as one fails, aborting the rest, and succeeds when all have.</summary>
public sealed class Together(params IEnumerable<BehaviourTask> children) : ParentTask(children)
{
    /// <summary>Makes it end as soon as any child does, with that child's result.</summary>
    public bool EndsWithFirst { get; init; }

    public override bool MayExecute() => true;

    private protected override BehaviourStatus Execute()
    {
        var result = BehaviourStatus.Success;
        for (var i = 0; i < Children.Count; i++)
        {
            var status = Children[i].Status == BehaviourStatus.Success ? BehaviourStatus.Success : Children[i].Run();
            if (status == BehaviourStatus.Running)
            {
                result = status;
            }
            else if (status == BehaviourStatus.Failure || EndsWithFirst)
            {
                ForgetFrom(0);
                return status;
            }
        }
        return result;
    }
}

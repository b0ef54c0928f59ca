/*
 * Checks how the container fills injected fields, using a Service and a Command that need each
 * other.
 */
namespace Morvane.Tests;

public sealed class ContainerTests
{
    [Fact]
    public void SharedInstancesMayNeedEachOtherWhileEachFieldGetsACommandOfItsOwn()
    {
        var container = new Container();
        container.BindShared<Service>();
        container.BindPerInjection<Command>();

        // The cycle can only close if the shared Service is known before its fields are filled:
        // each new Command must get that same instance, not start another.
        var service = container.Resolve<Service>();

        Assert.NotSame(service.First, service.Second);
        Assert.Same(service, service.First.Service);
    }

    [Fact]
    public void AMissingBindingFailsByName() =>
        Assert.Equal("Command needs Service, which is not bound.", Assert.Throws<InvalidOperationException>(() => new Container().Inject(new Command())).Message);

    private sealed class Service
    {
        [Inject] public readonly Command First = null!;
        [Inject] public readonly Command Second = null!;
    }

    private sealed class Command
    {
        [Inject] public readonly Service Service = null!;
    }
}

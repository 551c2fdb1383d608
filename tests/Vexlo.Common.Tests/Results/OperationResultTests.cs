using Vexlo.Common.Results;

namespace Vexlo.Common.Tests.Results;

public sealed class OperationResultTests
{
    [Fact]
    public void ResultsAreEqualByTypeFlagAndMessage()
    {
        Assert.Equal(OperationResult.Failure(null), OperationResult.Failure(null));
        Assert.NotEqual(OperationResult.Failure(null), OperationResult.Failure(""));
        Assert.NotEqual(OperationResult.Success, new OperationResult<int>(5));
        Assert.NotEqual(new OperationResult<int>(4), new OperationResult<int>(5));
    }

    [Fact]
    public void EachKindHasItsOwnTextForm()
    {
        Assert.Equal("IsSuccess: True, Message: ", OperationResult.Success.ToString());
        Assert.Equal("OperationResult { IsSuccess = True, Message = , Result = abc }", new OperationResult<string>("abc").ToString());
    }
}

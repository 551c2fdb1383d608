/*
 * Pins how operation results compare and print, with both the plain type and the generic one that
 * carries a value.
 */
using Vexlo.Common.Results;

namespace Vexlo.Common.Tests.Results;

public sealed class OperationResultTests
{
    [Fact]
    public void Results_are_equal_by_type_flag_and_message()
    {
        Assert.Equal(OperationResult.Failure(null), OperationResult.Failure(null));
        Assert.NotEqual(OperationResult.Failure(null), OperationResult.Failure(""));
        // Both are successes without a message, so the type alone sets them apart; null and empty
        // messages also differ above.
        Assert.NotEqual(OperationResult.Success, new OperationResult<int>(5));
        Assert.NotEqual(new OperationResult<int>(4), new OperationResult<int>(5));
    }

    [Fact]
    public void Each_kind_has_its_own_text_form()
    {
        Assert.Equal("IsSuccess: True, Message: ", OperationResult.Success.ToString());
        Assert.Equal("OperationResult { IsSuccess = True, Message = , Result = abc }", new OperationResult<string>("abc").ToString());
    }
}

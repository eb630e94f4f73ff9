namespace Tavern.Sdk;

/// <summary>The way a purchase is paid. The member names are sent to the payment service.</summary>
public enum PayChannelType
{
    none = 0,
    native = 1,
    paynow_alipay = 2,
    paynow_wechat = 3,
    bytedance = 4,
}

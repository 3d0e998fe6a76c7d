namespace Brenvik.Vendors;

/// <summary>Hears how the attribution SDK judged a purchase that it was given.</summary>
public interface IPurchaseValidationReceiver
{
    void didFinishValidateReceipt(string result);
    void didFinishValidateReceiptWithError(string error);
}

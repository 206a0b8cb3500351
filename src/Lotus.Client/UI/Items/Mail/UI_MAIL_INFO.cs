namespace Lotus.Client.UI.Items;

/// <summary>One row of the mail list.</summary>
/// <param name="Index">The mail's place in the server's mailbox, which a receipt sends back.</param>
/// <param name="RemainTime">Whole minutes left.</param>
/// <param name="Receiver">1 for the character, 2 for the whole account.</param>
public readonly record struct UI_MAIL_INFO(
    int Index,
    string Title,
    int RemainTime,
    string SenderName,
    int ObjectCount,
    int Receiver,
    int SendTime,
    string ItemName,
    ITEM_FACTOR itemfactor
);

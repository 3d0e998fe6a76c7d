/*
 * Supplies the keys of event parameters; a member's own text becomes the key, so renaming one
 * changes what is sent and looked up.
 */
namespace Brenvik.Analytics;

/// <summary>The parameter keys, sent exactly as spelt.</summary>
public enum AnalyticsProperties
{
    pr_user_id,
    pr_level,
    pr_level_type,
    pr_level_score,
    pr_content,
    pr_content_id,
    pr_content_type,
    pr_placement,
    pr_currency,
    pr_event_name,
    pr_item_id,
    pr_item_type,
    pr_amount,
    pr_balance_amount,
    pr_social_type,
    pr_purchases_count,
    pr_step,
    pr_reason,
    pr_receipt,
}

/*
 * Lists the samples of the framework's services for whatever shows them. An entry pairs its texts
 * and area with the Build method of a scene, passed as a delegate, so reading the list builds no
 * scene. Two entries also carry a Register step that puts JSON from their scene classes into the
 * catalog under fixed paths; those records are the configuration of the services that the scenes
 * start. Keep an entry's description in step with its scene, as the two are linked only by the
 * delegate.
 */
using Brenvik.Exchange;
using Brenvik.Notifications;
using Brenvik.Vendors;

namespace Torvenna.Samples;

/// <summary>The framework's dormant tools, which the game itself never starts.</summary>
internal sealed class KernelSamples : ISampleSet
{
    /// <summary>
    /// The list is made anew at each read, so two reads give different Sample objects; do not rely
    /// on reference equality between them. Entries without a Register step either need no record of
    /// their own or, like the level manager and the gear shift, set their components up directly in
    /// Build.
    /// </summary>
    public IEnumerable<Sample> Samples =>
        [
            new(
                "step-loader",
                "Step loader",
                "The older loader makes its services from templates, one step at a time. It says it is deprecated.",
                SampleArea.Services,
                StepLoaderScene.Build
            )
            {
                // Names an error that this sample brings about on purpose: the older loader
                // reports its own deprecation. The exchange sample declares one in the same way.
                IntendedErrors = ["ServiceLoader is deprecated"],
            },
            new(
                "level-manager",
                "Older level manager",
                "Step through a chart of five levels. Its loader raises a flag here instead of loading a scene.",
                SampleArea.Services,
                LevelManagerScene.Build
            ),
            new(
                "orders",
                "Orders and signals",
                "Give orders that can be taken back, one or all, and send signals that only their own listeners hear.",
                SampleArea.Services,
                OrdersScene.Build
            ),
            new(
                "exchange",
                "Currency exchange",
                "Trade coins for energy or a VIP pass by the configured offers, and see what is refused.",
                SampleArea.Services,
                ExchangeScene.Build
            )
            {
                Register = catalog =>
                    catalog.AddRecord<ExchangerConfig>(
                        "ServiceConfigs/ExchangeService",
                        ExchangeScene.Offers
                    ),
                IntendedErrors = ["ExchangerService: "],
            },
            new(
                "notifications",
                "Local notifications",
                "Reminders for a phone. This stand-in shows none: it lists what is scheduled when you minimise.",
                SampleArea.Services,
                NotificationScene.Build
            )
            {
                Register = catalog =>
                    catalog
                        .AddRecord<LocalNotificationsConfig>(
                            "ServiceConfigs/LocalNotificationsService",
                            NotificationScene.Reminders
                        )
                        .AddRecord<TranslationTable>(
                            "Localisation/Sample reminders",
                            NotificationScene.Texts
                        ),
            },
            new(
                "state-machines",
                "State services",
                "Two ways to run a game as states: plain objects in a loop, and objects of the scene.",
                SampleArea.Services,
                StateMachinesScene.Build
            ),
            new(
                "gear-shift",
                "Gear shift",
                "A lever in a six-speed gate. Drag the knob along the slots.",
                SampleArea.Services,
                GearShiftScene.Build
            ),
            new(
                "console-switch",
                "Debug console switch",
                "Remote values turn the debug console on or off, by build and by device.",
                SampleArea.Services,
                ConsoleSwitchScene.Build
            ),
        ];
}

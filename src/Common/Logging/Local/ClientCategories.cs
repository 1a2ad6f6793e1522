/*
 * Declares one log category per area of the client. Each class passes itself to StaticLog as the
 * type argument, which gives it a separate base type, so static state kept there is not shared
 * between categories. A new category needs only another such line.
 */
using Tarnvale.Common.Logging;

namespace Tarnvale.Client.Logging.Local;

public sealed class AdsLog : StaticLog<AdsLog>, ICategoryLog;

public sealed class AudioLog : StaticLog<AudioLog>, ICategoryLog;

public sealed class AuthLog : StaticLog<AuthLog>, ICategoryLog;

public sealed class GameLog : StaticLog<GameLog>, ICategoryLog;

public sealed class GraphicsLog : StaticLog<GraphicsLog>, ICategoryLog;

public sealed class InputLog : StaticLog<InputLog>, ICategoryLog;

public sealed class InterpolationLog : StaticLog<InterpolationLog>, ICategoryLog;

public sealed class MetricsLog : StaticLog<MetricsLog>, ICategoryLog;

public sealed class OffersLog : StaticLog<OffersLog>, ICategoryLog;

public sealed class PurchaseLog : StaticLog<PurchaseLog>, ICategoryLog;

public sealed class ReconciliationLog : StaticLog<ReconciliationLog>, ICategoryLog;

# What the three scripts need of the machine. Each need is a line: a library or a command, then its Debian package.

window_needs="
libGL.so.1        libgl1
libX11.so.6       libx11-6
libXext.so.6      libxext6
libXcursor.so.1   libxcursor1
libXfixes.so.3    libxfixes3
libXi.so.6        libxi6
libXrandr.so.2    libxrandr2"

test_needs="
libGLX_mesa.so.0  libglx-mesa0
libicuuc.so       ^libicu[0-9]+$
Xvfb              xvfb
xdotool           xdotool
openbox           openbox"

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

is_present() {
    case $1 in
        *.so*) grep -qF "$1" <<<"$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null)" ;;
        *) command -v "$1" >/dev/null ;;
    esac
}

missing_of() {
    while read -r need package; do
        [[ -z $need ]] || is_present "$need" || echo "$need $package"
    done <<<"$1"
}

as_root() {
    if ((EUID == 0)); then
        "$@"
    elif [[ -t 0 ]]; then
        sudo "$@"
    else
        sudo --non-interactive "$@"
    fi
}

# Installs whichever of the given needs are missing. Where it can't, it names them and fails.
provide() {
    [[ $(uname) == Linux ]] || return 0
    local missing packages
    missing=$(missing_of "$1")
    [[ -n $missing ]] || return 0

    if is_present apt-get && { ((EUID == 0)) || is_present sudo; }; then
        mapfile -t packages < <(cut -d' ' -f2 <<<"$missing")
        echo "Installing ${packages[*]}" >&2
        as_root apt-get update -qq >&2 || true
        as_root env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends \
            -o DPkg::Lock::Timeout=120 "${packages[@]}" >/dev/null || true
        missing=$(missing_of "$1")
        [[ -n $missing ]] || return 0
    fi
    echo "These are missing and could not be installed:" >&2
    while read -r need package; do
        echo "  $need (Debian package $package)" >&2
    done <<<"$missing"
    return 1
}

require_dotnet() {
    # Without ICU .NET refuses to start, unless it is told to do without the world's cultures.
    if [[ $(uname) == Linux ]] && ! is_present libicuuc.so; then
        export DOTNET_SYSTEM_GLOBALIZATION_INVARIANT=1 DOTNET_SYSTEM_GLOBALIZATION_PREDEFINED_CULTURES_ONLY=0
    fi
    if ! grep -qE '^[1-9][0-9]+\.' <<<"$(dotnet --list-sdks 2>/dev/null)"; then
        echo "Tobrin is built with the .NET 10 SDK, which is missing: see https://dot.net/download" >&2
        return 1
    fi
}

# Publishes a project into a folder. Compiled ahead of time the game starts a third sooner, but it runs without where
# that compiler is not to be had.
publish() {
    local command=(dotnet publish "$1" --use-current-runtime --output "$2" --verbosity quiet)
    "${command[@]}" -p:PublishReadyToRun=true >/dev/null 2>&1 || "${command[@]}" >&2
}
